namespace Quorvin.Ui;

/// <summary>Hands the audio sources among its children to the <see cref="AudioManager"/>, grouped by how their names begin.</summary>
public sealed class AudioController : GatedComponent
{
    public required AudioMixer masterMixer { get; init; }

    public List<AudioSource> SFXSource { get; } = [];

    public List<AudioSource> MusicSource { get; } = [];

    public List<AudioSource> UniqueSFXsource { get; } = [];

    public List<AudioSource> HatSFXsource { get; } = [];

    protected override void OnReady()
    {
        SFXSource.AddRange(Channels("SFX"));
        MusicSource.AddRange(Channels("Music"));
        UniqueSFXsource.AddRange(Channels("Unique"));
        HatSFXsource.AddRange(Channels("Hat"));

        var manager = AudioManager.Instance;
        manager.isMusicOn = SoundPreferences.MusicOn;
        manager.isSfxOn = SoundPreferences.SfxOn;
        manager.Init(masterMixer, SFXSource, MusicSource, UniqueSFXsource, HatSFXsource);
        WhenDestroyed(() =>
        {
            // Scenes overlap during a change, and the next one's controller may have taken over already.
            if (manager.masterMixer == masterMixer)
            {
                manager.Reset();
            }
        });
    }

    private IEnumerable<AudioSource> Channels(string prefix) =>
        Object.Children.Where(child => child.Name.StartsWith(prefix, StringComparison.Ordinal)).Select(child => child.Require<AudioSource>());
}
