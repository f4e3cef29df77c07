using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Staging.Desktop;

/// <summary>Opens the machine's sound devices, for playing and for recording.</summary>
internal static unsafe class SoundSystem
{
    /// <summary>A running stream of float samples to or from a device; null when there is no such device.</summary>
    public static SDL_AudioStream* Open(
        SDL_AudioDeviceID device, int channels, int rate,
        delegate* unmanaged[Cdecl]<nint, SDL_AudioStream*, int, int, void> callback = null, nint callbackData = 0)
    {
        QuietenAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = channels, freq = rate };
        var stream = SDL_OpenAudioDeviceStream(device, &format, callback, callbackData);
        if (stream is not null) SDL_ResumeAudioStreamDevice(stream);
        return stream;
    }

    // On a machine without a sound card ALSA writes a dozen lines of its own into the log.
    private static void QuietenAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
