/*
 * Shows the two passing displays of the book scenes: a notice that rises, stays and fades, and a
 * curtain that lifts off a book. ExecuteUIEvent starts both, and each runs as a timed sequence.
 */
namespace Lessons.Shell;

public sealed partial class ExitPanel
{
    /// <summary>The shelf's notice, with a child "Text".</summary>
    public SceneObject warning = null!;

    /// <summary>The picture on the curtain.</summary>
    public SceneObject? tr_bg;

    private Sprite? challengetaskPracticeBG;
    private Sequence? shelfNotice;

    /// <summary>
    /// Rises from 0.1 to 0.6 seconds, fades from 2.1 to 2.6, then hides and clears
    /// main.downloadBookFirst. An empty text keeps the label's present wording.
    /// </summary>
    private void RestartShelfNotice(string? text)
    {
        const float Seconds = 0.5f, AppearsAt = 0.1f, FadesAt = AppearsAt + 2;
        var (image, warningText) = (warning.Require<Image>(), warning.Child("Text").Require<Text>());
        if (!string.IsNullOrEmpty(text)) warningText.Content = text;
        // Without this, the end of an earlier run would hide the new notice.
        shelfNotice?.Kill();
        shelfNotice = new Sequence(warning)
            .AppendPause(AppearsAt)
            .AppendCall(() =>
            {
                (image.Color, warningText.Color) = (Color.Black.WithAlpha(NoticeAlpha), Color.White);
                warning.AnchoredPosition = new Vector2(0, -NoticeRise);
                warning.Active = true;
            })
            .Append(warning.MoveAnchoredYTo(0, Seconds))
            .Insert(FadesAt, warning.MoveAnchoredYTo(NoticeRise, Seconds))
            .Insert(FadesAt, warningText.FadeTo(0, Seconds))
            .Insert(FadesAt, image.FadeTo(0, Seconds))
            .AppendCall(() => (warning.Active, main.downloadBookFirst) = (false, ""));
    }

    private IEnumerable<Wait> OpenWithCurtain(SceneObject curtain)
    {
        // The cloth stays hidden until Skin has delivered its sprite.
        yield return Wait.Until(() => challengetaskPracticeBG is not null);
        var cloth = curtain.Require<Image>();
        (cloth.Sprite, cloth.Color, cloth.Mode, cloth.PixelDensity) = (challengetaskPracticeBG, Color.White, ImageMode.Tiled, 1);
        curtain.Active = true;
        LiftCurtain(curtain, afterSeconds: 0.5f).AppendCall(() => curtain.Active = false);
    }
}
