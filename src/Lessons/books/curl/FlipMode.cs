namespace Lessons.Books;

/// <summary>The direction of a turn: forward takes a sheet from the right stack to the left.</summary>
public enum FlipMode { RightToLeft, LeftToRight }
