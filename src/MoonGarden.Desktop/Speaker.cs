using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace MoonGarden.Desktop;

/// <summary>Feeds the mixer to the audio device. With no device the game says so once, and plays silently.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private readonly SDL_AudioStream* _stream;

    public Speaker()
    {
        QuietAlsa();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);

        Mixer.Current = new Mixer(silent: _stream is null);
        if (_stream is not null)
            SDL_ResumeAudioStreamDevice(_stream);
        else
            Console.Error.WriteLine($"No sound device could be opened ({SDL_GetError()}): the game plays on without sound.");
    }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
    }

    /// <summary>
    /// On a system with no sound card ALSA's library wrote lines of its own as SDL looked for a device, before the one line
    /// that the game writes. The library stays loaded, so that the handler holds when SDL loads it in turn.
    /// </summary>
    private static void QuietAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&IgnoreAlsa);
        }
    }

    // ALSA passes the message's arguments after these, which are left unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsa(nint file, int line, nint function, int error, nint format)
    {
    }

    // Called on the device's own thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int samples = 1024;
        float* block = stackalloc float[samples];
        for (; bytesWanted > 0; bytesWanted -= samples * sizeof(float))
        {
            Mixer.Current.Mix(new Span<float>(block, samples));
            SDL_PutAudioStreamData(stream, (nint)block, samples * sizeof(float));
        }
    }
}
