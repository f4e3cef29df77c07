namespace Staging;

/// <summary>The outside world, as it is handed to a new stage.</summary>
public sealed record StageSetup
{
    public required Folders Folders { get; init; }

    /// <summary>The scenes that can be loaded; a scene's index is its place here.</summary>
    public IReadOnlyList<Scene> Scenes { get; init; } = [];

    public PlatformKind Platform { get; init; } = PlatformKind.Android;
    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();
    public IMicrophoneDevice? Microphone { get; init; }
    public ICameraDevices? Cameras { get; init; }

    /// <summary>Receives every log line, from any thread.</summary>
    public Action<LogLevel, string> Log { get; init; } = (_, line) => Console.Error.WriteLine(line);
}
