namespace Lessons.Books;

/// <summary>One sheet: the front is a page of the story, the back shows once it has been turned.</summary>
public sealed record Paper(SceneObject Front, SceneObject Back);
