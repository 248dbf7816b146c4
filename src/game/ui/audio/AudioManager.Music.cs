namespace Quorvin.Ui;

public sealed partial class AudioManager
{
    private const float FadeOutSeconds = 0.3f;
    private const float FadeInSeconds = 3;

    private int musicPlayed;
    private Routine? fade;
    private bool isMusicWaitingToPlay;
    private string? lastClipTriedToPlay;
    private float lastLevelTriedToPlay;

    /// <summary>The channel of the current music.</summary>
    public AudioSource? MusicSource { get; private set; }

    private Wait Initialized => Wait.Until(() => initialized);

    /// <summary>Starts the tune of the machine on display, unless another has been asked for already.</summary>
    public void StartTheParty()
    {
        if (!isMusicWaitingToPlay && Machine.GetMachineById(PlayerManager.Instance.GetCurrentMachineToDisplay()) is { } machine)
        {
            PlayMusic(machine.backgroundMusic, 1);
        }
    }

    /// <summary>Changes to a tune, muffled at a level below 1. While music is off, the request is kept for when it comes on.</summary>
    public void PlayMusic(string clip, float level)
    {
        if (!isMusicOn)
        {
            lastClipTriedToPlay = clip;
            lastLevelTriedToPlay = level;
            return;
        }

        lastClipTriedToPlay = null;
        isMusicWaitingToPlay = true;
        After(Initialized, () =>
        {
            isMusicWaitingToPlay = false;
            StartMusic(clip, level);
        });
    }

    /// <summary>Opens the low-pass filter of a source, or of the current music, from 0 (shut) to 1.</summary>
    public void EaseMusicPlayback(AudioSource? currentMusicSource, float level) =>
        (currentMusicSource ?? MusicSource)?.LowPass?.Cutoff = level * LowPassFilter.HighestCutoff;

    private void StartMusic(string name, float level)
    {
        var channel = musicChannels[musicPlayed++ % musicChannels.Count];
        MusicSource = channel;
        if (!music.ContainsKey(name) && AudioClip.Load($"{MusicFolder}/{name}") is { } loaded)
        {
            music[loaded.Name] = loaded;
        }

        channel.Clip = music.GetValueOrDefault(name) ?? channel.Clip;
        channel.Loop = true;
        EaseMusicPlayback(channel, level);
        channel.Play();
        fade?.Stop();
        fade = StartRoutine(FadeTo(channel));
    }

    private IEnumerator<Wait> FadeTo(AudioSource current)
    {
        var others = musicChannels.FindAll(channel => channel != current);
        var startVolume = others[0].Volume;
        while (others[0].Volume > 0)
        {
            others.ForEach(channel => channel.Volume -= startVolume * Time.Delta / FadeOutSeconds);
            yield return Wait.Frame;
        }

        others.ForEach(channel => channel.Stop());
        while (current.Volume < 1)
        {
            current.Volume += Time.Delta / FadeInSeconds;
            yield return Wait.Frame;
        }
    }
}
