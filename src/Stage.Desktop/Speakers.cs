/*
 * Plays a mixer through the default output: SDL calls Fill when the stream wants data, and Fill
 * mixes it in blocks on a stack buffer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Staging.Desktop;

/// <summary>The default sound output, which pulls from a mixer on its own thread.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int SamplesAtATime = 1024 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    public Speakers(Mixer source)
    {
        // The handle must exist before the stream opens, because Open also starts it and Fill may
        // run at once.
        mixer = new GCHandle<Mixer>(source);
        stream = SoundSystem.Open(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, Mixer.Channels, Mixer.Rate, &Fill, GCHandle<Mixer>.ToIntPtr(mixer));
        if (stream is null) Log.Warning("There is no sound device, so everything plays in silence.");
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can reach for a freed handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtATime];
        // A request for two and a half blocks takes three passes, the last one half full.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= SamplesAtATime)
        {
            var count = Math.Min(left, SamplesAtATime);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
