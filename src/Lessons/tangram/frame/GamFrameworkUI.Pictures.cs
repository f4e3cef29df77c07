/*
 * Loads pictures from local files into scene objects, fades them and lays out the progress column.
 * Skin hides what a puzzle starts without, then passes each object and its path to LoadImage,
 * which shows a blank sprite until the file's texture arrives in a callback. The grey dot's
 * callback goes on to GenerateGreyDot, so the column appears only after that picture has loaded.
 * LoadBG uses the same loader for the background and falls back to a plain colour.
 */
namespace Lessons.Tangram;

// The skins, the background and the progress dots.
public sealed partial class GamFrameworkUI
{
    private const string BlankPicture = "Common/Images/blank";
    /// <summary>
    /// A fraction of the height of Progress: 0.1 of 720 puts the dots 72 units apart.
    /// </summary>
    private const float DotSpacing = 0.1f;

    private static readonly Color Paper = Color.Hex("#FEFCEF");

    public SceneObject Progress = null!, YellowDot = null!;

    /// <summary>The dots from the bottom up; the scene gives the first.</summary>
    public List<SceneObject> GreyDot = [];

    public float TransparencyGradientEffectsInterval = 0.1f;

    public int GreyDotNum { get; private set; }

    public static bool ConfirmFileExists(string? path)
    {
        if (File.Exists(FileAddress.ToPath(path))) return true;
        Log.Error("文件丢失====" + FileAddress.ToPath(path));
        return false;
    }

    /// <summary>
    /// Does nothing to an object that has neither an Image nor a RawImage.
    /// </summary>
    public static void ModifyTransparency(SceneObject image, float Transparency) => PictureOf(image)?.Alpha = Transparency;

    /// <summary>Fades an object's picture in steps.</summary>
    public IEnumerable<Wait> TransparencyGradient(float time, float transparency, SceneObject gradientObject)
    {
        if (PictureOf(gradientObject) is not { } picture) yield break;
        // At least one step, so a time of 0 still reaches the target. A time of 0.5 with the
        // interval 0.1 gives five steps, each a fifth of the way.
        var (from, steps) = (picture.Alpha, Math.Max(1, MathF.Round(time / TransparencyGradientEffectsInterval)));
        for (var step = 1; step <= steps; step++)
        {
            picture.Alpha = float.Lerp(from, transparency, step / steps);
            yield return Wait.Seconds(TransparencyGradientEffectsInterval);
        }
    }

    /// <summary>Shows a local file on an object's image, which stays blank if the file cannot be read.</summary>
    public void LoadImage(SceneObject image, string? Path, Action? end = null, bool isPixelFiltering = false)
    {
        if (string.IsNullOrEmpty(Path)) Log.Error("图片地址丢失" + image.Name);
        var face = image.Require<Image>();
        (face.Sprite, face.Mode) = (Stage.Resources.LoadSprite(BlankPicture), ImageMode.Simple);
        HttpRequest.Instance.GetLocalTexture2D(Path ?? "", texture =>
        {
            // The texture arrives later, when the image may already be gone with its scene. In
            // that case, or without a texture, end does not run.
            if (face.IsGone || texture is null) return;
            face.Sprite = Tools.Instance.CreateSprite(texture, true);
            if (isPixelFiltering) texture.PointFiltered = true;
            Stage.Memory.ReleaseUnusedAssets();
            end?.Invoke();
        }, TextureLifetime.Private, false);
    }

    /// <summary>
    /// The image's colour tints its sprite, so it must be white for a loaded picture to show its
    /// own colours. The camera's background stays Paper while the file loads and turns black once
    /// the picture is there.
    /// </summary>
    public void LoadBG(string? Path)
    {
        if (!ConfirmFileExists(Path))
        {
            GameBGImage.Color = Paper;
            return;
        }

        MainCamera.BackgroundColor = Paper;
        LoadImage(GameBGImage.Owner, Path, () => MainCamera.BackgroundColor = Color.Black);
        GameBGImage.Color = Color.White;
    }

    /// <summary>Makes a column of dots, one for each puzzle, and marks the current one, counted from the top.</summary>
    public void GenerateGreyDot(int Number)
    {
        // Starts at 1 because the scene's own dot counts as the first; a Number of 0 or 1 adds
        // none.
        for (var i = 1; i < Number; i++)
        {
            var dot = GreyDot[0].Instantiate(Progress);
            dot.Name = $"GreyDot({GreyDotNum++})";
            dot.SetAnchors(GreyDot[^1].AnchorMin + new Vector2(0, DotSpacing));
            GreyDot.Add(dot);
        }

        // However long the column is, its middle stays in the middle.
        Progress.Pivot = (GreyDot[0].AnchorMin + GreyDot[^1].AnchorMin) / 2;
        // Must come after the pivot is set, since that moves the dots. The list runs from the
        // bottom up but progress from the top down: with five dots, progress 0 marks index 4 and
        // progress 4 marks index 0. Max keeps the index in range when progress goes beyond the
        // column.
        YellowDot.WorldPosition = GreyDot[Math.Max(0, GreyDot.Count - 1 - main.GameProgress)].WorldPosition;
        // The cloned dots joined Progress after the yellow one, which must come last to lie on top
        // of them.
        YellowDot.MakeLastSibling();
    }

    private static Graphic? PictureOf(SceneObject node) => node.Get<Image>() ?? (Graphic?)node.Get<RawImage>();

    private void Skin()
    {
        Hide(ResultCorrect, ResultWrong, GameMask.Owner, GoldCoinBG, AnalysisButton.Owner, Analysis);
        Hide(AnalysisVideo.Owner, AnalysisImage.Owner);
        ShowCoinCount();
        ShowOnly(SpeakerImage, ^1);

        (SceneObject Node, string Path)[] skins =
        [
            (ReturnButton.Owner, GamFrameworkLocal.ReturnButtonImage),
            (ResultCorrect, GamFrameworkLocal.ResultCorrectImage),
            (ResultWrong, GamFrameworkLocal.ResultWrongImage),
            (AnalysisButton.Owner, GamFrameworkLocal.AnalysisButtonImage),
            (ResetButton.Owner, GamFrameworkLocal.ResetButtonImage),
            (OkButton.Owner, GamFrameworkLocal.OkButtonImage),
            (GoldCoin, GamFrameworkLocal.GoldCoinImage),
            (AnalysisCloseButton.Owner, GamFrameworkLocal.CloseVideoButtonImage),
            (YellowDot, GamFrameworkLocal.RoundDotImage),
            .. SpeakerImage.Zip(GamFrameworkLocal.SpeakerImage),
        ];
        foreach (var (node, path) in skins) LoadImage(node, path, isPixelFiltering: true);
        // Waits for the picture before cloning, so the copies need no load of their own.
        LoadImage(GreyDot[0], GamFrameworkLocal.RoundDotImage, () => GenerateGreyDot(main.GameTotal), isPixelFiltering: true);
    }

    private static void Hide(params SceneObject[] nodes) => Array.ForEach(nodes, node => node.Active = false);
}
