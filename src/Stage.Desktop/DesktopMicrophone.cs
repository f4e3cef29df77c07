namespace Staging.Desktop;

/// <summary>The default recording device.</summary>
public sealed unsafe class DesktopMicrophone : IMicrophoneDevice
{
    /// <summary>A desktop tells no refusal in advance: one that refuses offers no device, or silence.</summary>
    public bool IsPermitted => true;

    public ISampleFeed? Open(int rate)
    {
        var stream = SoundSystem.Open(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, channels: 1, rate);
        return stream is null ? null : new Feed(stream);
    }

    private sealed class Feed(SDL_AudioStream* stream) : ISampleFeed
    {
        public int Read(Span<float> samples)
        {
            fixed (float* first = samples)
                return Math.Max(0, SDL_GetAudioStreamData(stream, (nint)first, samples.Length * sizeof(float))) / sizeof(float);
        }

        public void Dispose()
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        }
    }
}
