namespace Lessons.Books;

/// <summary>What has been loaded for one page.</summary>
/// <param name="page">The page, counted from 0.</param>
/// <param name="narrations">Its narration under the key 0; nothing for a silent page.</param>
/// <param name="sprites">The pictures of those hot spots that have one, by the hot spot's index.</param>
public sealed record EveryPageSource(int page, Dictionary<int, AudioClip> narrations, Dictionary<int, Sprite> sprites);
