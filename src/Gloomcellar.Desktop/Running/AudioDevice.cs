using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gloomcellar.Desktop;

/// <summary>Plays a mixer on the system's default output. Where there is none, it does nothing.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const int ChunkFrames = 256;

    private readonly SDL_AudioStream* stream;
    private readonly AudioMixer mixer;
    private GCHandle<AudioDevice> deviceHandle;

    // An error of the device's thread, which the frames' thread throws again: out of the callback it would end the process unreported.
    private ExceptionDispatchInfo? failure;

    public AudioDevice(AudioMixer mixer, Log log)
    {
        this.mixer = mixer;
        deviceHandle = new GCHandle<AudioDevice>(this);
        SoundLibraryLog.Route(log);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
            var context = GCHandle<AudioDevice>.ToIntPtr(deviceHandle);
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, context);
        }

        mixer.HasDevice = stream is not null;
        SoundLibraryLog.Opened(
            mixer.HasDevice, mixer.HasDevice ? $"Sound through {SDL_GetCurrentAudioDriver()}" : $"Running silent. {SDL_GetError()}");
        Resume();
    }

    /// <summary>Throws, on the calling thread, the error that ended the sound on the device's thread, if there was one.</summary>
    public void ThrowIfFailed() => Interlocked.Exchange(ref failure, null)?.Throw();

    public void Pause()
    {
        if (stream is not null)
        {
            SDL_PauseAudioStreamDevice(stream);
        }
    }

    public void Resume()
    {
        if (stream is not null)
        {
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        // Returns only once the device's thread has left Feed for good.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SoundLibraryLog.Release();
        deviceHandle.Dispose();
    }

    /// <summary>Called on the device's own thread whenever it runs short.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint context, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int chunkSamples = ChunkFrames * Channels;
        var device = GCHandle<AudioDevice>.FromIntPtr(context).Target;
        if (Volatile.Read(ref device.failure) is not null)
        {
            return;
        }

        var chunk = stackalloc float[chunkSamples];
        try
        {
            for (; bytesWanted > 0; bytesWanted -= chunkSamples * sizeof(float))
            {
                device.mixer.Mix(new Span<float>(chunk, chunkSamples));
                SDL_PutAudioStreamData(stream, (nint)chunk, chunkSamples * sizeof(float));
            }
        }
        catch (Exception error)
        {
            Interlocked.CompareExchange(ref device.failure, ExceptionDispatchInfo.Capture(error), null);
        }
    }
}
