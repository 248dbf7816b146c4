using Quorvin.Engine.Audio.Mixing;

namespace Quorvin.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it. Disabling it silences them all.</summary>
public sealed class AudioSource : Component
{
    private readonly Channel channel = new();
    private readonly List<Playback> playbacks = [];

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool Loop { get; set; }

    public bool PlayOnEnable { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get => channel.Volume;
        set => channel.Volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch
    {
        get => channel.Pitch;
        set => channel.Pitch = Math.Clamp(value, 0.1f, 4);
    }

    public MixerGroup? Group
    {
        get => channel.Group;
        init => channel.Group = value;
    }

    public LowPassFilter? LowPass
    {
        get => channel.LowPass;
        init => channel.LowPass = value;
    }

    /// <summary>Follows the frames' time and not the device's, so a run is the same with no sound at all.</summary>
    public bool IsPlaying => playbacks.Exists(playback => playback.SecondsLeft > 0);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the clip that was playing.</summary>
    public void Play()
    {
        End(playback => !playback.IsOneShot);
        Begin(Clip, volume: 1, isOneShot: false);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1) => Begin(clip, volume, isOneShot: true);

    public void Stop() => End(_ => true);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnUpdate()
    {
        foreach (var playback in playbacks)
        {
            playback.SecondsLeft -= Time.Delta * Pitch;
        }

        // A voice that began late, waiting for its samples, is left to ring out.
        playbacks.RemoveAll(playback => playback is { SecondsLeft: <= 0, Voice: null or { IsFinished: true } });
    }

    protected override void OnDisable() => Stop();

    protected override void OnPauseChanged(bool paused) => channel.IsPaused = paused;

    private void Begin(AudioClip? clip, float volume, bool isOneShot)
    {
        if (clip is null || !IsRunning)
        {
            return;
        }

        var loops = Loop && !isOneShot;
        var voice = SoundBoard.Current?.Start(clip.Samples(), channel, volume, loops);
        playbacks.Add(new Playback(voice, isOneShot) { SecondsLeft = loops ? float.PositiveInfinity : clip.Seconds });
        PlayedClips.Add(clip);
    }

    private void End(Predicate<Playback> which)
    {
        playbacks.FindAll(which).ForEach(playback => playback.Voice?.Stop());
        playbacks.RemoveAll(which);
    }

    private sealed record Playback(Voice? Voice, bool IsOneShot)
    {
        public float SecondsLeft { get; set; }
    }
}
