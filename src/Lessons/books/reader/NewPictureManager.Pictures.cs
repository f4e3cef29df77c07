namespace Lessons.Books;

public sealed partial class NewPictureManager
{
    private const float PageAspect = 2.3333333f;

    /// <summary>The book has been fitted to the screen, which happens once, with its first picture.</summary>
    public bool bgSizeOver;

    /// <summary>Puts the current page's picture on its page object.</summary>
    public IEnumerable<Wait> InsantiateNewGroup(SceneObject pageTrans, bool alreadyHas)
    {
        if (alreadyHas) yield break;
        var (picture, blank) = (BookPages[index].backImg!, ReaderLayout.Blank);
        var background = pageTrans.AddChild(Scenery.Picture(BackgroundName(index), blank).As(out Image image));
        GetTexture(picture.localPath, picture.size, image);

        // The flag alone could be about another page, whose picture was slow.
        yield return Wait.Until(() => image.Sprite != blank);
        Log.Info("背景图加载完毕");
        if (!bgSizeOver) FitBook(background.Size);
        (bgSizeOver, imgSetNative) = (true, false);
        background.MakeFirstSibling();
        if (SourceOf(index) is null) Log.Error("loading~~~aaaaaaaaaaa ");
        Stage.Memory.CollectGarbage();
    }

    /// <summary>Shows the picture file at a path on an image, at its own size, if the file has the expected length.</summary>
    public void GetTexture(string path, long size, Image image) => LoadPicture(path, size, texture =>
    {
        texture.PointFiltered = true;
        image.Sprite = new Sprite(texture);
        image.SetNativeSize();
        imgSetNative = true;
        Stage.Memory.ReleaseUnusedAssets();
    });

    private static void LoadPicture(string path, long size, Action<Texture> loaded) =>
        HttpRequest.Instance.GetPicTexture2D(path, size, loaded, TextureLifetime.Private);

    /// <summary>
    /// Has the pictures on either side decoded, so that a turn shows its page from the first frame. A damaged one is met
    /// again, and reported, when its page is shown.
    /// </summary>
    private void WarmNeighbours()
    {
        foreach (var page in (int[])[index - 1, index + 1])
        {
            if (BookPages.ElementAtOrDefault(page)?.backImg is { } picture)
            {
                HttpRequest.Instance.GetPicTexture2DAhead(
                    picture.localPath, picture.size, texture => texture.Prepare(), TextureLifetime.Private);
            }
        }
    }

    /// <summary>Scales the book to the screen and covers what is left over with bars.</summary>
    private void FitBook(Vector2 picture)
    {
        var (width, height, page) = (Tools.ScreenWidth(), Tools.ScreenHeight(), NewPictureBookScene.PageSize);
        var wide = width / height > PageAspect;
        var book = ControledBook.Owner;
        book.Size = book.Size with { Y = picture.Y };
        book.Parent!.Scale *= wide ? height / page.Y : width / page.X;

        bg.Active = true;
        var lying = new Vector2(width, (height - width / picture.X * picture.Y) * 0.5f);
        var standing = new Vector2((width - height * page.X / page.Y) * 0.5f, height);
        PlaceBar("Top", lying, -Vector2.UnitY, shown: !(Tools.IsPhone() && wide));
        PlaceBar("Bottom", lying, Vector2.UnitY, shown: !(Tools.IsPhone() && wide));
        PlaceBar("Left", standing, Vector2.UnitX, shown: wide);
        PlaceBar("Right", standing, -Vector2.UnitX, shown: wide);
        loading.Active = false;
    }

    private void PlaceBar(string name, Vector2 size, Vector2 inward, bool shown)
    {
        var bar = bg.Child(name);
        (bar.Active, bar.Size, bar.AnchoredPosition) = (shown, size, inward * size * 0.5f);
    }
}
