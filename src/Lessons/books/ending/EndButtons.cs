/*
 * Connects an end panel's two buttons: one runs the caller's action, the other opens the shelf
 * with ShowDexPanel set.
 */
namespace Lessons.Books;

/// <summary>The "Back" and "Collect" buttons of an end panel.</summary>
public static class EndButtons
{
    public static void Wire(SceneObject endPanel, Main main, Action back)
    {
        var row = endPanel.Children[0].Child("Buttons");
        ClickSound.On(row.Child("Back").Require<Button>(), back);

        // Cleared on wiring, so a request from an earlier panel does not linger.
        LevelProgress.Instance.ShowDexPanel = false;
        var collect = row.Child("Collect");
        collect.Active = CollectionMarks.IsOffered(main);
        ClickSound.On(collect.Require<Button>(), () =>
        {
            LevelProgress.Instance.ShowDexPanel = true;
            ShelfScene.Load();
        });
    }
}
