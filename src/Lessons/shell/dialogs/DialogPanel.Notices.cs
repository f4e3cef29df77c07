namespace Lessons.Shell;

public abstract partial class DialogPanel<T>
{
    /// <summary>How far below the middle a notice appears, and how far above it fades away.</summary>
    protected const float NoticeRise = 100;

    protected const float NoticeAlpha = 0.6f;

    /// <summary>The toast, with a child "Text".</summary>
    public SceneObject ShowError = null!;

    /// <summary>A curtain over the whole screen.</summary>
    public SceneObject? alertMask;

    private Sequence? errorTextSeq;

    /// <summary>Floats a line of text over everything for three and a half seconds.</summary>
    public void ShowErrorText(string? text)
    {
        const float FadeOutAt = 2.5f;
        errorTextSeq?.Kill();
        if (Stage.Scenes.FindTagged("Canvas") is { } canvas) ShowError.SetParent(canvas);
        ShowError.MakeLastSibling();
        var (image, label) = (ShowError.Require<Image>(), ShowError.Child("Text").Require<Text>());
        label.Content = text ?? "";
        ShowError.AnchoredPosition = new Vector2(0, -NoticeRise);
        ShowError.Active = true;
        errorTextSeq = new Sequence(ShowError)
            .Append(ShowError.MoveLocalYTo(0, 1))
            .Insert(0, image.FadeTo(NoticeAlpha, 0.5f))
            .Insert(0, label.FadeTo(NoticeAlpha, 0.5f))
            .Insert(FadeOutAt, image.FadeTo(0, 1))
            .Insert(FadeOutAt, label.FadeTo(0, 1))
            .Insert(FadeOutAt, ShowError.MoveLocalYTo(NoticeRise, 1))
            .AppendCall(CloseErrorText);
    }

    protected void CloseErrorText()
    {
        errorTextSeq?.Kill();
        ShowError.Active = false;
    }

    /// <summary>Makes the curtain larger than the screen, so that its edge stays out of sight while it swings back.</summary>
    protected void EnlargeCurtain() => alertMask?.Size *= 1.5f;

    protected static Sequence LiftCurtain(SceneObject curtain, float afterSeconds) =>
        new Sequence(curtain)
            .AppendPause(afterSeconds)
            .Append(curtain.MoveLocalTo(new Vector2(0, 2600), 1).WithEase(Ease.InBack));
}
