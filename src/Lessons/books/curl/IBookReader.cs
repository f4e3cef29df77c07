namespace Lessons.Books;

/// <summary>What the book needs of the reader that it builds its sheets for.</summary>
public interface IBookReader
{
    /// <summary>The path of the template that front faces are made from.</summary>
    string PageTemplate { get; }

    /// <summary>Takes a new front face as the page with a number, counted from 0.</summary>
    void AddPage(SceneObject page, int number);
}
