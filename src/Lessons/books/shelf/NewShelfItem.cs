namespace Lessons.Books;

/// <summary>One row of the bookshelf.</summary>
public sealed class NewShelfItem : SingletonBaseUI<NewShelfItem>
{
    /// <summary>Lines up what stands on the plank.</summary>
    public HorizontalLayout horizontalLayout = null!;

    protected override void OnCreate()
    {
        GetMainInfo();
        Start([Owner.Child("Shelf").Wear(shared => shared.holder)]);
    }
}
