namespace Staging.Desktop;

/// <summary>Sleeps between frames so that sixty pass in a second.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsAFrame = 1_000_000_000 / 60;

    private ulong due = SDL_GetTicksNS();

    public void WaitForNextFrame()
    {
        var now = SDL_GetTicksNS();
        // The time that a slow frame lost is not made up for with a burst of quick ones.
        due = Math.Max(due + NanosecondsAFrame, now);
        if (due > now) SDL_DelayNS(due - now);
    }
}
