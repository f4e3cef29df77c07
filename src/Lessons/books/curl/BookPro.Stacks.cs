/*
 * Derives both stacks from currentPaper and pageDragging, so callers set these before they call
 * UpdatePages. That method hides all faces, then shows and orders the stacked ones and hangs a
 * shadow on the top face of each side. SizeMaskAndShadows reads its lengths from Curl and
 * therefore has to run after CalcCurlCriticalPoints.
 */
namespace Lessons.Books;

public sealed partial class BookPro
{
    private static Tools Tools => Tools.Instance;

    private static Vector2 HalfScreenRight => new(Tools.ScreenWidth() / 2, 0);

    /// <summary>Lays out both stacks. A sheet that is being turned belongs to neither.</summary>
    public void UpdatePages()
    {
        // The sheet in hand is papers[currentPaper - 1]. With currentPaper 3, the left stack ends
        // at index 2 at rest and at 1 during a turn; -1 leaves it empty.
        var previous = currentPaper - (pageDragging ? 2 : 1);
        foreach (var face in papers.SelectMany(paper => (SceneObject[])[paper.Front, paper.Back]))
        {
            // The loops below only show faces, so one that neither reaches stays hidden.
            BookUtility.HidePage(face, currentPaper);
            face.SetParent(BookPanel);
        }

        var lowestLeft = hasTransparentPages ? 0 : Math.Max(previous, 0);
        for (var i = lowestLeft; i <= previous; i++)
            Stack(papers[i].Back, i, LeftPageTransform, papers[0].Back.Scale, -HalfScreenRight);

        var lowestRight = hasTransparentPages ? papers.Count - 1 : Math.Min(currentPaper, papers.Count - 1);
        // Later siblings lie on top, so the right stack is numbered from its bottom sheet up. With
        // 5 sheets at rest and currentPaper 2, the left takes 0 and 1, and sheets 4, 3, 2 take 2,
        // 3, 4.
        for (var i = lowestRight; i >= currentPaper; i--)
            Stack(papers[i].Front, previous + papers.Count - i, RightPageTransform, papers[0].Front.Scale, HalfScreenRight);

        // An index past either end yields null, which puts the shadow away.
        LayShadow(LeftPageShadow.Owner, papers.ElementAtOrDefault(previous)?.Back);
        if (LayShadow(RightPageShadow.Owner, papers.ElementAtOrDefault(currentPaper)?.Front) && !isPictureBook)
        {
            // Must follow LayShadow, since the stretch depends on the new parent's scale.
            StretchRightShadow();
            RightPageShadow.Owner.AnchoredPosition = new Vector2(0, Tools.ScreenHeight() / 2);
        }
    }

    private void Stack(SceneObject face, int position, SceneObject rest, Vector2 scale, Vector2 offset)
    {
        BookUtility.ShowPage(face);
        face.SiblingIndex = position;
        if (isPictureBook) BookUtility.CopyTransform(rest, face);
        else (face.WorldRotation, face.Scale, face.AnchoredPosition) = (rest.WorldRotation, scale, offset);
    }

    /// <summary>Lays a shadow along the binding of a face, or puts it away and returns false.</summary>
    private bool LayShadow(SceneObject shadow, SceneObject? face)
    {
        var bearer = enableShadowEffect ? face : null;
        shadow.Active = bearer is not null;
        if (bearer is null) shadow.SetParent(BookPanel);
        else Attach(shadow, bearer);
        return shadow.Active;
    }

    private static void Attach(SceneObject shadow, SceneObject face)
    {
        shadow.SetParent(face);
        (shadow.AnchoredPosition, shadow.Rotation) = (Vector2.Zero, 0);
    }

    private void SizeMaskAndShadows()
    {
        var (width, diagonal) = (Curl.PageWidth, Curl.PageDiagonal);
        ClippingPlane.Owner.Size = isPictureBook
            ? new Vector2(2 * width + Height, 3 * Height)
            : new Vector2(2 * width, diagonal * (Tools.IsPhone() ? 1 : 1.2f));

        Fit(Shadow, pivotX: 1);
        Fit(ShadowLTR, pivotX: 0);
        Fit(LeftPageShadow, pivotX: 1);
        Fit(RightPageShadow, pivotX: 0);
        if (isPictureBook) return;

        // Replaces what Fit has just set for this shadow, so it has to come afterwards.
        RightPageShadow.Owner.Size = new Vector2(Tools.ScreenWidth(), diagonal);
        RightPageShadow.Owner.Pivot = new Vector2(0, 0.5f);
        StretchRightShadow();

        // A shadow pivots on the foot of the crease and must be long enough however the crease leans.
        void Fit(Image shadow, float pivotX)
        {
            shadow.Owner.Size = new Vector2(width, width / 2 + diagonal);
            // Leaves half a page width below the pivot and the diagonal above: width 400 and
            // diagonal 1000 give 200 / 1200.
            shadow.Owner.Pivot = new Vector2(pivotX, width / 2 / (width / 2 + diagonal));
        }
    }

    // Derived afresh each time, so that laying the stacks out again does not make it grow.
    private void StretchRightShadow()
    {
        var shadow = RightPageShadow.Owner;
        // Dividing cancels the parent's own scale: 3 under a parent scaled 1.5 becomes 2.
        shadow.Scale = shadow.Scale with { Y = (Tools.IsPhone() ? 2 : 3) / shadow.Parent!.Scale.Y };
    }
}
