namespace Lessons.Shell;

/// <summary>The app that the module runs in.</summary>
public interface IHostApp
{
    /// <summary>Takes the result message and closes the module.</summary>
    void finishOrbixGame(string message);

    /// <summary>The lesson is on the screen, so the host's splash screen may go.</summary>
    void HideSplash();
}
