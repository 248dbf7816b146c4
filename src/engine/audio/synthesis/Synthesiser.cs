using System.Runtime.InteropServices;

namespace Quorvin.Engine.Audio.Synthesis;

/// <summary>Turns a score into sound. It keeps no state, so it may run on any thread.</summary>
public static class Synthesiser
{
    /// <summary>Enough for these soft timbres, at half the memory of a device's rate.</summary>
    public const int SampleRate = 24000;

    private const float PeakDecibels = -4;

    /// <summary>The score as interleaved stereo samples.</summary>
    public static unsafe short[] Render(Score score)
    {
        // A tune's mix takes over ten megabytes for a moment, which the collector would hold on to for long.
        var length = 2 * (int)Math.Round(score.Seconds * SampleRate);
        var memory = NativeMemory.AllocZeroed((nuint)length, sizeof(float));
        try
        {
            return Render(score, new Span<float>(memory, length));
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }

    private static short[] Render(Score score, Span<float> mix)
    {
        foreach (var track in score.Tracks)
        {
            AddTrack(mix, track);
        }

        if (score.Reverb > 0)
        {
            Room.Apply(mix, score.Reverb, score.IsLoop);
            if (!score.IsLoop)
            {
                FadeTail(mix);
            }
        }

        return Master(mix, score);
    }

    private static void AddTrack(Span<float> mix, Track track)
    {
        var (right, left) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        foreach (var alike in track.Notes.GroupBy(note => (note.Key, note.EndKey, Math.Round(note.Seconds, 4))))
        {
            var samples = NoteRenderer.Render(track.Instrument, alike.First());
            foreach (var note in alike)
            {
                var at = 2 * (int)(note.Start * SampleRate);
                foreach (var sample in samples)
                {
                    // Only a loop's notes reach past the end; they ring on into its start.
                    at = at < mix.Length ? at : at % mix.Length;
                    mix[at++] += sample * note.Gain * left;
                    mix[at++] += sample * note.Gain * right;
                }
            }
        }
    }

    private static void FadeTail(Span<float> mix)
    {
        var length = (int)(2 * Room.TailSeconds * SampleRate);
        for (var i = 0; i < length; i++)
        {
            mix[^(i + 1)] *= (float)i / length;
        }
    }

    // A loop is judged by its average, an effect by its loudest tenth of a second.
    private static short[] Master(Span<float> mix, Score score)
    {
        var level = Levels.Loudest(mix, score.IsLoop ? mix.Length : 2 * SampleRate / 10);
        var gain = Math.Min(Decibels.ToGain(score.Loudness) / level, Decibels.ToGain(PeakDecibels) / Levels.Peak(mix));
        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
        {
            samples[i] = (short)(mix[i] * gain * short.MaxValue);
        }

        return samples;
    }
}
