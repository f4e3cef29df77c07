namespace Lessons.Tests;

/// <summary>A host that notes what the module tells it.</summary>
public sealed class RecordingHost : IHostApp
{
    public List<string> Results { get; } = [];
    public int SplashCalls { get; private set; }

    /// <summary>While set, every call fails with it and is not noted.</summary>
    public Exception? Failure { get; set; }

    public void finishOrbixGame(string message) => Results.Add(Failure is null ? message : throw Failure);

    public void HideSplash() => SplashCalls += Failure is null ? 1 : throw Failure;
}
