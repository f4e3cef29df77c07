namespace Staging.Desktop;

/// <summary>No window can be opened on this machine.</summary>
public sealed class NoDisplayException(string? reason) : Exception($"There is no display to open a window on ({reason}).");
