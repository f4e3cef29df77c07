namespace Lessons.Toolkit;

/// <summary>Shows an animated GIF on its object's raw image, a frame every tenth of a second whatever the file says.</summary>
public sealed class UTGif : Component
{
    private const int NothingLoaded = -1;
    private const float FrameSeconds = 0.1f;

    public RawImage? rawImage;
    public List<GifFrame> gifTextures = [];

    /// <summary>The next frame to show.</summary>
    public int index = NothingLoaded;

    public float timer;

    /// <summary>0 loops; any other value plays once and keeps the last frame.</summary>
    public int playKind;

    public void loadRes(string gifResourcePath)
    {
        rawImage = Owner.Get<RawImage>();
        if (rawImage is null)
        {
            Log.Error($"There is no RawImage on {Owner.Name}.");
            return;
        }

        UTTool.ins.GetgifTexture(gifResourcePath, bytes =>
            Start(Gif.Load(bytes, gif => LodingGifPicture(gif.Frames, gif.LoopCount, gif.Width, gif.Height))));
    }

    /// <summary>Starts showing decoded frames.</summary>
    public void LodingGifPicture(List<GifFrame> list, int count, int width, int hight) => (gifTextures, index) = (list, 0);

    protected override void OnFrame()
    {
        if (index == NothingLoaded) return;
        timer += Stage.Time.Delta;
        if (timer < FrameSeconds) return;

        timer = 0;
        if (index >= gifTextures.Count)
        {
            index = playKind == 0 ? 0 : gifTextures.Count;
            return;
        }

        rawImage?.Texture = gifTextures[index].Texture;
        index++;
    }
}
