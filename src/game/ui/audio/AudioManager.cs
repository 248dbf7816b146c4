namespace Quorvin.Ui;

/// <summary>Plays effects, music and hat music on the channels that the scene's <see cref="AudioController"/> hands over.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    internal const string SfxFolder = "Audio/SFX";
    private const string MusicFolder = "Audio/Music";

    private readonly Dictionary<string, AudioClip> music = [];
    private readonly Dictionary<string, AudioClip> sfx = [];
    private List<AudioSource> sfxChannels = [];
    private List<AudioSource> musicChannels = [];
    private List<AudioSource> uniqueSFXchannels = [];
    private List<AudioSource> hatChannels = [];
    private int sfxsPlayed;

    public AudioMixer? masterMixer { get; private set; }

    /// <summary>The effect channel last used.</summary>
    public AudioSource? SFXSource { get; private set; }

    public AudioSource? UniqueSFXsource { get; private set; }

    public AudioSource? hatSource { get; private set; }

    public bool initialized { get; private set; }

    public void Init(
        AudioMixer mixer, List<AudioSource> sfxSources, List<AudioSource> musicSources, List<AudioSource> uniqueSources, List<AudioSource> hatSources)
    {
        masterMixer = mixer;
        sfxChannels = sfxSources;
        musicChannels = musicSources;
        uniqueSFXchannels = uniqueSources;
        hatChannels = hatSources;
        hatSource = hatChannels[0];
        if (!initialized)
        {
            LoadAllSFX();
        }

        SetAudible(false, HatParameter);
        ToggleMusic(isMusicOn, all: true);
        ToggleSfx(isSfxOn);
        StartTheParty();
        initialized = true;
    }

    /// <summary>Forgets the scene's channels, until the next scene brings its own.</summary>
    public void Reset()
    {
        StopAllRoutines();
        fade = null;

        // The start that was waiting has just been stopped; left set, this would keep the next scene silent.
        isMusicWaitingToPlay = false;
        sfxChannels = [];
        musicChannels = [];
        music.Clear();
        sfx.Clear();
        initialized = false;
    }

    public void LoadAllSFX() => AudioClip.LoadAll(SfxFolder).ForEach(clip => sfx[clip.Name] = clip);

    public void LoadAllMusic() => AudioClip.LoadAll(MusicFolder).ForEach(clip => music[clip.Name] = clip);

    /// <summary>Plays an effect on the next effect channel and answers that channel's index.</summary>
    public int PlaySfx(SoundName name, float pitch = 1, bool loop = false)
    {
        if (FindEffect(name) is not { } clip)
        {
            return 0;
        }

        var index = sfxsPlayed++ % sfxChannels.Count;
        SFXSource = Restart(sfxChannels[index], clip, pitch, loop);
        return index;
    }

    /// <summary>Plays an effect that a run of ordinary ones cannot cut off: on the given source, or the next unique channel.</summary>
    public int PlayUniqueSfx(SoundName name, float pitch = 1, bool loop = false, AudioSource? source = null)
    {
        if (FindEffect(name) is not { } clip)
        {
            return 0;
        }

        var index = sfxsPlayed++ % uniqueSFXchannels.Count;
        UniqueSFXsource = Restart(source ?? uniqueSFXchannels[index], clip, pitch, loop);
        return index;
    }

    public int PlayHatMusic(SoundName name, float pitch = 1, bool loop = false) => PlayUniqueSfx(name, pitch, loop, hatSource);

    public void StopHatMusic()
    {
        hatSource?.Stop();
        hatSource?.Clip = null;
    }

    public void StopSfx(int channel) => sfxChannels.ElementAtOrDefault(channel)?.Stop();

    public void StopUniqueSfx(int channel) => uniqueSFXchannels.ElementAtOrDefault(channel)?.Stop();

    private static AudioSource Restart(AudioSource source, AudioClip clip, float pitch, bool loop)
    {
        source.Stop();
        source.Clip = clip;
        source.Pitch = pitch;
        source.Loop = loop;
        source.Play();
        return source;
    }

    private AudioClip? FindEffect(SoundName name)
    {
        if (name.Value != "" && !AudioClip.Exists($"{SfxFolder}/{name}"))
        {
            Log.Error($"There is no sound effect \"{name}\".");
        }

        return initialized && isSfxOn ? sfx.GetValueOrDefault(name.Value) : null;
    }
}
