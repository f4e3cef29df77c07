/*
 * Fits the end panel to the screen and gives it its pictures. OnCreate starts WaitSprite, calls
 * AdaptScale and then starts LoadSource. The two routines meet in nextSpriteList, which LoadSource
 * replaces in its last step and WaitSprite's selector reads whenever it is called. The solidStar
 * stored here is what DressStar puts on the stars when StarAni runs EndStars.Show.
 */
namespace Lessons.Books;

public sealed partial class NewPictureEnd
{
    public Image closingPicture = null!;
    public Sprite? solidStar, starFrame;

    private Sprite?[] nextSpriteList = new Sprite?[4];

    private static Tools Tools => Tools.Instance;

    /// <summary>Fits the panel and its buttons to the screen.</summary>
    public void AdaptScale()
    {
        SceneObject[] fitted = [returnBtn.Owner, nextBtns, .. nextBtns.Children, .. btns.Children];
        foreach (var rect in fitted) Tools.RectAdapt(rect, false, false);
        Tools.LayoutAdapt(nextBtns);
        endPanel.Size = endPanel.Child("BG").Size = Stage.Screen.Size;

        if (Tools.IsPhone())
        {
            // The owner's scale multiplies the panel, so dividing by it makes the panel cover the
            // screen again: at scale 1.25 a width of 2000 becomes 1600, which shows as 2000.
            endPanel.Size /= Owner.Scale.X;
            btns.SetAnchors(new Vector2(0.513f, 0.09f));
            nextBtns.SetAnchors(new Vector2(0.52f, 0.1f));
            nextBtns.Scale = new Vector2(1.1f);
        }
        else
        {
            // At the pad's reference height both rows are anchored at 0.168; another height moves
            // the anchor by its ratio to the reference.
            var anchor = new Vector2(0.5f, Tools.ScreenHeight() / Tools.PadScreenHeight_Reference * 0.168f);
            btns.SetAnchors(anchor);
            nextBtns.SetAnchors(anchor);
        }

        btns.AnchoredPosition = nextBtns.AnchoredPosition = Vector2.Zero;
    }

    public IEnumerable<Wait> LoadSource()
    {
        yield return SharedSkins.Take(shared => shared.SolidStar, sprite => solidStar = sprite);
        yield return SharedSkins.Take(shared => shared.StarFrame, sprite => starFrame = sprite);
        yield return EndWallpaper.Hang(endPanel);
        yield return closingPicture.Wear(shared => shared.BigAgeEnd);
        PlaceClosingPicture();
        yield return nextBtns.Child("Restart").Wear(shared => shared.restart);
        yield return returnBtn.Owner.Wear(shared => shared.Close);
        yield return Wait.Until(() => LoadResources.instance.nextSpriteList2309[0] is not null);
        nextSpriteList = LoadResources.instance.nextSpriteList2309;
    }

    /// <summary>Skins the "Next" button: the plain picture for the last step, else the start of the countdown.</summary>
    public IEnumerable<Wait> WaitSprite()
    {
        // Slot 0 is the picture that SwitchCountDownImg ends on; ^1 is index 3 of the four, where
        // its count begins.
        var slot = main.gameType == ThirdStep ? 0 : ^1;
        yield return nextBtns.Child("Next").Wear(_ => nextSpriteList[slot]);
    }

    private void PlaceClosingPicture()
    {
        Fit(closingPicture);
        closingPicture.Owner.Scale = new Vector2(1.25f);
        closingPicture.Owner.SetAnchors(new Vector2(0.5f, 0.456f));
        Tools.RectYAdapt(closingPicture.Owner);
    }

    private void DressStar(SceneObject star)
    {
        var image = star.Require<Image>();
        // The native size that Fit sets comes from the sprite, so the sprite has to be in place
        // first.
        image.Sprite = solidStar;
        Fit(image);
        Tools.RectXAdapt(star);
        Tools.RectYAdapt(star);
    }

    private static void Fit(Image image)
    {
        image.SetNativeSize();
        Tools.RectAdapt(image.Owner, false, false);
    }
}
