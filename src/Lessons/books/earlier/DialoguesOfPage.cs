namespace Lessons.Books;

/// <summary>The hot-spot sounds of a page, in hot-spot order; a hot spot without one has an empty entry.</summary>
public readonly record struct DialoguesOfPage(int page, List<AudioClip?> audios);
