using System.Globalization;

namespace Lessons.Books;

/// <summary>Shows, hides and places the faces of sheets.</summary>
public static class BookUtility
{
    private const string FacePrefix = "Page";

    /// <summary>Sheet k has the faces 2k and 2k + 1.</summary>
    public static string FaceName(int number) => $"{FacePrefix}{number}";

    /// <summary>Hides a face, and switches off the content of one that lies far behind the current sheet.</summary>
    public static void HidePage(SceneObject page, int currPaper)
    {
        SetShown(page, false);
        page.MakeFirstSibling();
        var number = int.Parse(page.Name[FacePrefix.Length..], CultureInfo.InvariantCulture);
        if (currPaper >= 2 && number < currPaper) SetContentActive(page, false);
    }

    public static void ShowPage(SceneObject page)
    {
        SetShown(page, true);
        SetContentActive(page, true);
    }

    public static void CopyTransform(SceneObject from, SceneObject to) =>
        (to.WorldPosition, to.WorldRotation, to.Scale) = (from.WorldPosition, from.WorldRotation, from.Scale);

    /// <summary>Whether a face is the flap of a turn, which lies in the mask over the face that is still flat.</summary>
    public static bool IsLifted(SceneObject face) => face.Parent?.Get<RectMask>() is not null && face.SiblingIndex > 0;

    private static void SetShown(SceneObject page, bool shown)
    {
        var group = page.Require<CanvasGroup>();
        (group.Alpha, group.TakesTouches) = (shown ? 1 : 0, shown);
    }

    private static void SetContentActive(SceneObject page, bool active)
    {
        foreach (var child in page.Children.Where(IsContent).ToArray()) child.Active = active;
    }

    // The touch blocker and the hints are switched by the page's own control.
    private static bool IsContent(SceneObject child) =>
        child.Name != "Raycast" && !child.Name.Contains("Finger") && !child.Name.Contains("Hand");
}
