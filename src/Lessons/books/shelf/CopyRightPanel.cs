/*
 * Shows the text given to Init on a board that is skinned and scaled once its sprites are in, and
 * empties that text again on closing.
 */
namespace Lessons.Books;

/// <summary>The popup that shows a book's copyright notice.</summary>
public sealed class CopyRightPanel : Component
{
    private const float PadScale = 0.826f;

    private Text Notice => Owner.Child("BG/Text").Require<Text>();

    public void Init(string text) => Notice.Content = text;

    protected override void OnCreate()
    {
        var close = Owner.Child("BG/Close");
        Start(Skin(Owner.Child("BG"), close));
        ClickSound.On(close.Require<Button>(), () =>
        {
            Owner.Active = false;
            Notice.Content = "";
        });
    }

    private static IEnumerable<Wait> Skin(SceneObject board, SceneObject close)
    {
        yield return board.Wear(shared => shared.ExitPanel);
        yield return close.Wear(shared => shared.Close);
        // Multiplies the scale that the layout has already set, so it must run only once: off a
        // phone, 0.5 becomes 0.413.
        board.Scale *= Tools.Instance.IsPhone() ? Tools.Instance.ScaleRatioWidthH() : PadScale;
    }
}
