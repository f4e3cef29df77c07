namespace Lessons.Books;

/// <summary>The ways through the bookshelf scene: into the collection, back again, and out through the exit dialog.</summary>
public sealed class ShelfDoors : SingletonBaseUI<ShelfDoors>
{
    public Button leave = null!, openCollection = null!, closeCollection = null!;
    public SceneObject collection = null!;

    protected override void OnCreate()
    {
        GetMainInfo();

        // The exit dialog answers the host only in a scene that it knows.
        main.currentScene = SceneIndex.BookShelf;
        ClickSound.On(leave, () => DispatchUIEvent(UIEventCode.QuitShowAni));
        ClickSound.On(openCollection, () => collection.Active = true);
        ClickSound.On(closeCollection, () => collection.Active = false);
    }
}
