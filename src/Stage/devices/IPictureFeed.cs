using SkiaSharp;

namespace Staging;

/// <summary>A camera that is switched on.</summary>
public interface IPictureFeed : IDisposable
{
    /// <summary>Hands over the next picture without waiting; nothing when no new one has come.</summary>
    SKImage? Read();
}
