namespace Lessons.Books;

/// <summary>The sounds, speakers, subtitles and pictures of a page, one entry for each sentence.</summary>
public readonly record struct NarratorOfPage(
    int page, List<AudioClip?> audios, List<int> character, List<string> text, List<Sprite?> pic);
