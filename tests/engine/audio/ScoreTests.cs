/*
 * Renders scores to samples and measures them, and checks how the score language is parsed. The
 * shipped scores are found on disk, so a new one is tested without being listed here. Small scores
 * written in the tests pin down loop wrapping, chord degrees and the error messages.
 */
using Quorvin.Engine.Audio.Synthesis;

namespace Quorvin.Tests.Engine;

public sealed class ScoreTests
{
    private static readonly string Folder = Path.Combine(HeadlessHost.ProjectFolder, "content", "audio");

    public static TheoryData<string> Scores =>
        [.. Directory.GetFiles(Folder, "*.score", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(Folder, file))];

    [Theory]
    [MemberData(nameof(Scores))]
    public void EveryScoreIsEvenInLoudnessAndNeitherClipsNorClicks(string file)
    {
        var score = Score.Parse(File.ReadAllText(Path.Combine(Folder, file)), file);
        // Brings 16-bit samples into the range from -1 to 1, where -32768 becomes -1.
        var samples = Array.ConvertAll(Synthesiser.Render(score), sample => sample / 32768f);

        Assert.InRange(Decibels.FromGain(samples.Max(Math.Abs)), -18, -3);
        if (file.StartsWith("Music", StringComparison.Ordinal))
        {
            Assert.True(score is { IsLoop: true, Bars: >= 16 });
            Assert.InRange(Level(samples), -25, -23);
            // No eighth of a piece may stray far from the whole; Take(8) leaves out the short
            // remainder of the division.
            Assert.All(samples.Chunk(samples.Length / 8).Take(8), stretch => Assert.InRange(Level(stretch), -28, -20));
        }
        else
        {
            // Other sounds are measured at their loudest stretch, because quiet parts would pull
            // down an average over the whole.
            Assert.InRange(Decibels.FromGain(Levels.Loudest(samples, Synthesiser.SampleRate / 5)), -23, -15);
        }

        if (score.IsLoop)
        {
            // A click is a sharper corner in the wave than any in the moments around it.
            var left = samples[^480..].Concat(samples[..480]).Where((_, i) => i % 2 == 0).ToArray();
            // The second difference measures how sharply the wave bends at a sample. The 480 left
            // samples meet at the seam between 239 and 240, so only corners 238 and 239 span it,
            // and they may not exceed the sharpest of the rest.
            var corners = left.Skip(2).Select((sample, i) => Math.Abs(sample - 2 * left[i + 1] + left[i])).ToArray();
            Assert.InRange(corners[238..240].Max(), 0, corners[..238].Concat(corners[240..]).Max());
        }
        else
        {
            // A sound that does not loop must begin and end near zero, as a jump from or to
            // silence would click.
            Assert.All(samples[..2].Concat(samples[^2..]), sample => Assert.InRange(sample, -0.002f, 0.002f));
        }
    }

    [Fact]
    public void ANoteThatRingsPastTheEndOfALoopGoesOnAtItsStart()
    {
        var samples = Synthesiser.Render(Score.Parse("loop\ntrack bell steps=4\n| . . . A4 |", "loop.score"));

        // The only note is on the last of four steps, so sound at the start can come only from its
        // tail.
        Assert.True(samples[..200].Max() > samples[^200..].Max() * 0.8);
    }

    [Fact]
    public void DegreesFollowTheChordsAndAShortTrackRepeats()
    {
        var score = Score.Parse("loop\nchords | C | F#m Bb7\ntrack bass steps=4 base=E2\n| 1 3 7 - |", "bass.score");

        // Degrees count from the chord's root, at or above E2 (40): C gives 48, F#m gives 42. A
        // plain C has no seventh, so 7 is the octave, 60; Bb7 has one, 46 + 10 = 56. The dash
        // lengthens the 7 to a second, and the single bar repeats over the second bar's two
        // chords.
        Assert.Equal(
            [(0, 0.5, 48), (0.5, 0.5, 52), (1, 1, 60), (2, 0.5, 42), (2.5, 0.5, 45), (3, 1, 56)],
            score.Tracks[0].Notes.Select(note => (note.Start, note.Seconds, note.Key)));
    }

    [Theory]
    [InlineData("tempo fast", "line 1: tempo must be a number from 30 to 600, not 'fast'")]
    [InlineData("# Drums\ntrack tuba", "line 2: there is no instrument 'tuba'")]
    [InlineData("track harp steps=2\n| C4 . |\n| C4 H4 |", "line 3: 'H4' is not a note")]
    [InlineData("track harp\n| C4 D4 |", "line 2: the bar 'C4 D4' has 2 steps, not 8")]
    [InlineData("track harp steps=1\n| * |", "line 2: '*' needs a chords line above it")]
    [InlineData("chords | C | Gx", "line 1: 'Gx' is not a chord")]
    [InlineData("track harp\n\ntrack bell steps=1\n| C4 |", "line 1: the track has no notes")]
    [InlineData("| C4 |", "line 1: '| C4 |' is not a setting, a track or a track's bars")]
    [InlineData("", "line 1: the score has no track")]
    public void AMistakeIsReportedWithItsFileAndLine(string text, string message) =>
        Assert.Equal($"Bad.score, {message}.", Assert.Throws<FormatException>(() => Score.Parse(text, "Bad.score")).Message);

    /// <summary>
    /// The root of the mean square, in decibels.
    /// </summary>
    private static float Level(float[] samples) => Decibels.FromGain(MathF.Sqrt(samples.Average(sample => sample * sample)));
}
