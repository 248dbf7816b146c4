using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvin.Engine.Audio;
using Quorvin.Engine.Audio.Synthesis;

namespace Quorvin.Desktop.Device;

/// <summary>The system's default sound device, which pulls the mix on a thread of its own.</summary>
internal sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    private const int Channels = 2;
    private const int FramesAtOnce = 1024;

    private readonly float[] buffer = new float[FramesAtOnce * Channels];
    private readonly SDL_AudioStream* stream;
    private GCHandle self;
    private volatile IAudioFeed? feed;

    private Speakers()
    {
        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = SampleRate };
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, GCHandle.ToIntPtr(self))
            : null;
    }

    // The rate that every clip is made at, so that a voice at its own pitch is mixed sample for sample; the system brings the mix
    // to the device's rate, as it would any other.
    public int SampleRate => Synthesiser.SampleRate;

    /// <summary>Null where there is no sound device.</summary>
    public static Speakers? Open(ILogSink log)
    {
        HushLinuxSoundLibrary();
        var speakers = new Speakers();
        if (speakers.stream is not null)
        {
            return speakers;
        }

        log.Write(LogLevel.Info, $"Playing silently: {SDL_GetError()}");
        speakers.Dispose();
        return null;
    }

    public void Connect(IAudioFeed feed)
    {
        this.feed = feed;
        SetPaused(false);
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        self.Free();
    }

    // It would fill the terminal with its complaints about a missing sound card.
    private static void HushLinuxSoundLibrary()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library) && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint speakers, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll) =>
        ((Speakers)GCHandle.FromIntPtr(speakers).Target!).Supply(bytesNeeded / (Channels * sizeof(float)));

    private void Supply(int frames)
    {
        for (; frames > 0 && feed is { } source; frames -= FramesAtOnce)
        {
            var samples = buffer.AsSpan(0, Math.Min(frames, FramesAtOnce) * Channels);
            source.Read(samples);
            fixed (float* first = samples)
            {
                SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
            }
        }
    }
}
