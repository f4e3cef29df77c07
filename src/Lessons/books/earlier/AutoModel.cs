namespace Lessons.Books;

/// <summary>Whether the earlier reader turns its pages by itself or leaves that to the child.</summary>
public enum AutoModel
{
    Automatic = 0,
    Manual = 1,
}
