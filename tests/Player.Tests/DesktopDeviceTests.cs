/*
 * Lets SDL's disk driver play a file as the microphone's input and expects the same samples back,
 * value for value.
 */
using System.Runtime.InteropServices;
using Staging.Desktop;
using static SDL.SDL3;

namespace Player.Tests;

public class DesktopDeviceTests
{
    [Fact]
    public void The_microphone_delivers_what_its_driver_hears()
    {
        const int Rate = 48000;
        using var folder = new TemporaryFolder();
        float[] spoken = [.. Enumerable.Range(0, Rate / 4).Select(index => MathF.Sin(index / 10f))];
        File.WriteAllBytes(folder["spoken.raw"], MemoryMarshal.AsBytes(spoken.AsSpan()));
        // The hints must be set before the microphone opens. Override priority also beats a driver
        // named in the environment.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_INPUT_FILE, folder["spoken.raw"]);

        using var feed = new DesktopMicrophone().Open(Rate)!;
        var (heard, count) = (new float[spoken.Length], 0);
        // Each read continues where the last one ended, until the buffer is full.
        Patience.Await(() => (count += feed.Read(heard.AsSpan(count))) == heard.Length, () => $"more than {count} samples");

        Assert.Equal(spoken, heard);
    }
}
