using static Staging.Scenery;

namespace Lessons.Books;

/// <summary>The objects of a book that shows one page at a time, with the binding at that page's left edge.</summary>
public static class BookLayout
{
    private static readonly Color PaperColor = Color.Hex("#FFF6E0");

    /// <summary>The book in a parent of the page's size, which is the object to place and scale.</summary>
    /// <param name="pageSize">The size of every face.</param>
    /// <param name="firstPage">The front of the first sheet; the book makes the others from its reader's template.</param>
    /// <param name="book">The book's component.</param>
    public static SceneObject Book(Vector2 pageSize, SceneObject firstPage, out BookPro book)
    {
        var sheet = new Paper(firstPage, BackFace());
        (sheet.Front.Name, sheet.Back.Name) = (BookUtility.FaceName(0), BookUtility.FaceName(1));
        sheet.Front.Size = sheet.Back.Size = pageSize;

        // Faces hang from the middle, so that they keep their place when the book's height changes.
        var bindingFoot = Anchor.Center.Down(pageSize.Y / 2);
        var panel = Group("Book", Anchor.MiddleLeft, (2 * pageSize.X, pageSize.Y)).Containing(
            Group("LeftPageTransform", bindingFoot.Left(pageSize.X)).As(out var leftRest),
            Group("RightPageTransform", bindingFoot).As(out var rightRest),
            sheet.Back,
            sheet.Front,
            Picture("ClippingPlane", null).Tinted(Color.Clear).Untouchable().With(new RectMask()).Hidden().As(out Image plane),
            Crease("Shadow", Anchor.BottomRight).As(out Image shadow),
            Crease("ShadowLTR", Anchor.BottomLeft).As(out Image shadowLtr),
            Crease("LeftPageShadow", Anchor.BottomRight).As(out Image leftShadow),
            Crease("RightPageShadow", Anchor.BottomLeft).As(out Image rightShadow));
        book = panel.Add(new BookPro
        {
            BookPanel = panel,
            ClippingPlane = plane,
            Shadow = shadow,
            ShadowLTR = shadowLtr,
            LeftPageShadow = leftShadow,
            RightPageShadow = rightShadow,
            LeftPageTransform = leftRest,
            RightPageTransform = rightRest,
            hasTransparentPages = false,
            papers = [sheet],
        });
        return Group("BookRoot", size: (pageSize.X, pageSize.Y)).Containing(panel);
    }

    /// <summary>An empty face of plain paper.</summary>
    public static SceneObject Face(string name) =>
        Group(name).Having(face => face.Pivot = Vector2.Zero)
            .With(new CanvasGroup())
            .With(new FlapShadow { TakesTouches = false })
            .With(new Image { Color = PaperColor });

    public static SceneObject BackFace() => Face("Page_Back");

    private static SceneObject Crease(string name, Anchor binding) =>
        Group(name, binding).With(new CreaseShadow()).Untouchable().Hidden();
}
