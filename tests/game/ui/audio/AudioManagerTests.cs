/*
 * Checks how effects, music and hat music share the audio manager, its mixer and the player's
 * sound switches. Each test adds a rig to the active scene, and the manager takes over that rig's
 * mixer and sources. Tests then call the manager or Sfx, and read the outcome from PlayedClips,
 * the sources or the mixer's decibels, where 0 is full level and -80 is off. Preferences that must
 * hold from the start are set before the rig is added.
 */
using Quorvin.Stage;

namespace Quorvin.Tests.Ui;

public sealed class AudioManagerTests : IDisposable
{
    private readonly HeadlessRun game = new();

    private static AudioManager Audio => AudioManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EffectsTakeTheChannelsInTurnAndFollowTheirSwitch()
    {
        var count = AddRig().SFXSource.Count;
        // One call more than there are channels shows the wrap: with four channels the results
        // would be 0, 1, 2, 3, 0.
        Assert.Equal([.. Enumerable.Range(0, count), 0], Enumerable.Range(0, count + 1).Select(_ => Audio.PlaySfx(Sounds.Claw)));

        Sfx.Play(new SoundName("Kazoo"));
        Assert.Contains("Kazoo", Assert.Single(game.Host.TakeErrors()));

        // Emptied first, so that the check below sees only what is played after the switch.
        PlayedClips.Clear();
        Audio.ToggleSfx(false);
        Sfx.Play(Sounds.Claw);
        Sfx.PlayUnique(Sounds.RewardFanfare);
        Assert.Empty(PlayedClips.Names);
        Assert.Equal([-80, -80, -80, -80, -80], Levels("SFXVolume", "SFXVolume2", "SFXVolume3", "SFXVolume4", "UniqueVolume"));
    }

    [Fact]
    public void MusicAskedForWhileOffStartsWhenSwitchedOn()
    {
        SoundPreferences.MusicOn = false;
        AddRig();
        Audio.PlayMusic("World0002", 1);
        // The second request replaces the first while music is off, so switching it on plays
        // World0003 alone.
        Audio.PlayMusic("World0003", 0.05f);
        game.Frames(5);
        Assert.Empty(PlayedClips.Names);

        Audio.ToggleMusic(true, all: true);
        game.Frames(2);
        Assert.Equal(["World0003"], PlayedClips.Names);
        Assert.Equal(1100, Audio.MusicSource!.LowPass!.Cutoff, 0.1);
    }

    [Fact]
    public void UnmutingLeavesOffWhatThePlayerSwitchedOff()
    {
        SoundPreferences.MusicOn = false;
        AddRig();
        Audio.MuteAll();
        Audio.UnmuteAll();

        Audio.PlayHatMusic(Sounds.HatDance, loop: true);
        Audio.ToggleMusic(false, all: false);
        // The hat's channel is off too, although all is false, because music was already off when
        // the hat's tune was asked for. With music on beforehand, the same call leaves the hat at
        // 0.
        Assert.Equal([-80, -80], Levels("MusicVolume", "HatVolume"));
        Assert.True(Audio.isSfxOn);
    }

    [Fact]
    public void QuickChangesOfTuneLeaveOnlyTheLastAtFullVolume()
    {
        var rig = AddRig();
        foreach (var tune in new[] { "World0002", "World0003", "World0004", "World0005" })
        {
            Audio.PlayMusic(tune, 1);
            // The requests come 0.2 seconds apart, so a new tune arrives while earlier changes may
            // still be under way.
            game.Wait(0.2);
        }

        game.Wait(3.5);
        var playing = Assert.Single(rig.MusicSource, source => source.IsPlaying);
        Assert.Equal(("World0005", 1), (playing.Clip!.Name, playing.Volume));
    }

    [Fact]
    public void AHatsMusicStandsInForTheTuneAndObeysTheMusicSwitch()
    {
        AddRig();
        Audio.PlayHatMusic(Sounds.HatDance, loop: true);
        Audio.ToggleMusic(false, all: false);
        // With all set to false only the ordinary music channel is switched, and the hat stays
        // audible. With true, as below, both go off.
        Assert.Equal([-80, 0], Levels("MusicVolume", "HatVolume"));

        Audio.ToggleMusic(false, all: true);
        Assert.Equal([-80, -80], Levels("MusicVolume", "HatVolume"));
        Audio.ToggleMusic(true, all: true);
        // Switching on again restores the hat alone, as the tune stays silent while a hat's music
        // stands in for it.
        Assert.Equal([-80, 0], Levels("MusicVolume", "HatVolume"));

        Audio.StopHatMusic();
        Audio.ToggleMusic(true, all: false);
        Assert.Equal([0, -80], Levels("MusicVolume", "HatVolume"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNextSceneHasSoundWhicheverOfTheTwoGoesFirst(bool overlapping)
    {
        // Scenes may overlap or leave a gap. When they overlap, the old rig is destroyed after the
        // new one has taken over, and its end must not take the sound away from its successor.
        var old = AddRig();
        if (overlapping)
        {
            AddRig();
        }

        old.Object.Destroy();
        game.Frames();
        if (!overlapping)
        {
            AddRig();
        }

        Sfx.Play(Sounds.Tap);
        Assert.True(Audio.SFXSource!.IsPlaying);
        Assert.True(Audio.MusicSource is { IsPlaying: true, Clip.Name: "World0001" });
    }

    [Fact]
    public void EveryWorldHasATuneOfItsOwn()
    {
        AddRig();

        var tunes = Machine.GetAll().ConvertAll(machine => machine.backgroundMusic);

        // Distinct tunes are counted, so a new machine with its own tune changes this number,
        // while a reused tune does not.
        Assert.Equal(13, tunes.Distinct().Count());
        Assert.All(tunes, tune => Assert.True(AudioClip.Exists("Audio/Music/" + tune), tune));
    }

    private static float[] Levels(params string[] parameters) => Array.ConvertAll(parameters, Audio.masterMixer!.GetDecibels);

    private AudioController AddRig()
    {
        var rig = AudioRig.Build();
        rig.MoveTo(SceneDirector.ActiveScene);
        var controller = rig.Require<AudioController>();
        // The takeover is not immediate. Without this wait a test could still act on the previous
        // rig, or on none.
        game.Until(() => Audio.masterMixer == controller.masterMixer);
        game.Frames(3);
        return controller;
    }
}
