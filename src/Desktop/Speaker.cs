using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tidepool.Desktop;

/// <summary>Lets the default audio device pull from the mixer. Without a device the game runs silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int FramesPerChunk = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    public Speaker(Mixer mixer)
    {
        HushAlsa();
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
        if (_stream is null)
        {
            Log.Info($"Running silent: {SDL_GetError()}");
            return;
        }

        mixer.AttachOutput();
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // This waits for a call to Feed that is under way, after which the handle is free to go.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    // On a machine without a sound card it fills standard error with complaints; the log gets one line in their place.
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int chunkSamples = FramesPerChunk * Mixer.Channels;
        const int chunkBytes = chunkSamples * sizeof(float);
        var chunk = stackalloc float[chunkSamples];
        for (var fed = 0; fed < bytesWanted; fed += chunkBytes)
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(chunk, chunkSamples));
            SDL_PutAudioStreamData(stream, (IntPtr)chunk, chunkBytes);
        }
    }
}
