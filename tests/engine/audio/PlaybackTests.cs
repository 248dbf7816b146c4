/*
 * Plays sounds through the mixer without a sound card, by pulling samples from a feed and
 * measuring them. Some tests start voices straight on a SoundBoard; others go through an
 * AudioSource in a run, with or without an output device. Time on a feed moves only as Listen
 * reads from it, so the order and length of the reads are part of each test.
 */
using Quorvin.Engine.Audio.Mixing;
using Quorvin.Engine.Audio.Synthesis;

namespace Quorvin.Tests.Engine;

public sealed class PlaybackTests
{
    private const int Rate = 44100;

    /// <summary>
    /// The note is rendered once and shared; it is wrapped in a finished task because the board
    /// takes its samples as a task.
    /// </summary>
    private static readonly System.Threading.Tasks.Task<short[]> ConcertA =
        System.Threading.Tasks.Task.FromResult(Synthesiser.Render(Score.Parse("track flute steps=1\n| A4 |", "a.score")));

    private readonly SoundBoard board = new(Rate);

    [Theory]
    [InlineData(1, 440)]
    [InlineData(1.5f, 660)]
    public void TheDeviceHearsANoteInTuneAtItsOwnRate(float pitch, int hertz)
    {
        board.Start(ConcertA, new Channel { Pitch = pitch }, volume: 1, loops: false);

        var left = Listen(1).Where((_, i) => i % 2 == 0).ToArray();

        // A wave rises through zero once in each period, so the crossings in one second are its
        // frequency: 440 for A4, and 440 * 1.5 = 660 at the higher pitch.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }), hertz - 3, hertz + 3);
    }

    [Fact]
    public void TheFilterAndTheFaderActOnASoundingLoopAndStoppingFadesItOut()
    {
        var mixer = new AudioMixer();
        var filter = new LowPassFilter();
        var voice = board.Start(ConcertA, new Channel { Group = mixer.Group("Music"), LowPass = filter }, volume: 1, loops: true);
        Listen(2.2);
        var open = SettledPeak();
        Assert.True(open > 0.1f);

        filter.Cutoff = 100;
        // The 440 hertz note lies well above a cutoff of 100, so it must fall to between a
        // hundredth and a tenth of its peak without vanishing.
        Assert.InRange(SettledPeak() / open, 0.01f, 0.1f);

        filter.Cutoff = LowPassFilter.HighestCutoff;
        mixer.SetDecibels("Music", -80);
        // At -80 decibels the group has to be exactly silent, not merely faint.
        Assert.Equal(0, SettledPeak());

        mixer.SetDecibels("Music", 0);
        Listen(0.1);
        voice.Stop();
        // The first 5 milliseconds after the stop must still sound, since a cut to zero would
        // click.
        Assert.True(Listen(0.005).Max() > 0.05f);
        Assert.Equal(0, SettledPeak());
        Assert.True(voice.IsFinished);
    }

    [Fact]
    public void APileOfSoundsStaysUnderThePeakLimit()
    {
        for (var i = 0; i < 12; i++)
        {
            board.Start(ConcertA, new Channel(), volume: 1, loops: false);
        }

        // Twelve equal notes add up to far more than one, yet the peak has to stay near -4
        // decibels.
        Assert.InRange(Decibels.FromGain(Listen(0.2).Max(Math.Abs)), -5, -3);
    }

    [Fact]
    public void ASourceSoundsOnTheHostsDeviceUntilItsObjectIsSwitchedOff()
    {
        using var host = new HeadlessHost();
        var device = new Device();
        using var run = new Run(host.ToHost() with { Audio = device }, new Catalog());
        var speaker = SceneObject.Spawn("Speaker");
        speaker.Add(new AudioSource { Clip = AudioClip.Load("Audio/SFX/HatDance"), Loop = true, PlayOnEnable = true });

        // The clip may take time to become audible, so this keeps reading. While Feed is null,
        // Listen falls back to the board, which is silent in this test.
        Assert.True(SpinWait.SpinUntil(() => Listen(0.1, device.Feed).Max() > 0.05f, TimeSpan.FromMinutes(1)));
        speaker.Active = false;
        Assert.Equal(0, SettledPeak(device.Feed));
    }

    [Fact]
    public void WithoutADeviceASourceStillPlaysForItsLengthAndAMissingClipIsAnError()
    {
        using var game = new HeadlessRun();
        var jingle = AudioClip.Load("Audio/SFX/Jingle")!;
        var source = SceneObject.Spawn("Speaker").Add(new AudioSource { Pitch = 2 });

        source.PlayOneShot(jingle);
        // Pitch 2 plays the clip in half its length; the two waits land 0.1 seconds before and
        // after that end.
        game.Wait(jingle.Seconds / 2 - 0.1);
        Assert.True(source.IsPlaying);
        game.Wait(0.2);
        Assert.False(source.IsPlaying);
        Assert.Equal(["Jingle"], PlayedClips.Names);

        Assert.Null(AudioClip.Load("Audio/SFX/Kazoo"));
        Assert.Contains("Audio/SFX/Kazoo", Assert.Single(game.Host.TakeErrors()));
    }

    private float[] Listen(double seconds, IAudioFeed? feed = null)
    {
        // Left and right samples alternate, so one second is 88200 floats and the even places are
        // the left channel.
        var stereo = new float[2 * (int)(seconds * Rate)];
        (feed ?? board).Read(stereo);
        return stereo;
    }

    private float SettledPeak(IAudioFeed? feed = null)
    {
        // The first tenth of a second is thrown away, so a filter or fader that is still gliding
        // does not count.
        Listen(0.1, feed);
        return Listen(0.1, feed).Max(Math.Abs);
    }

    private sealed class Device : IAudioOutput
    {
        public int SampleRate => Rate;

        public IAudioFeed? Feed { get; private set; }

        public void Connect(IAudioFeed feed) => Feed = feed;
    }
}
