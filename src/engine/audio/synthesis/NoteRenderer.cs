namespace Quorvin.Engine.Audio.Synthesis;

/// <summary>Renders one note in mono. All notes come out about equally loud, so a score's gains mean the same for every instrument.</summary>
internal static class NoteRenderer
{
    private const int Rate = Synthesiser.SampleRate;
    private const float HighestHertz = Rate * 0.45f;
    private const float Inaudible = 0.0002f;
    private const double BendSeconds = 0.022;
    private const double VibratoHertz = 5.5;
    private const double VibratoOnset = 0.25;

    // Pitch moves slowly, so it is worked out once for each run of this many samples.
    private const int Run = 16;

    public static float[] Render(Instrument instrument, Note note)
    {
        var samples = new float[(int)((note.Seconds + instrument.Release) * Rate)];
        var hertz = PitchCurve(instrument, note, samples.Length / Run + 1);
        foreach (var partial in instrument.Partials)
        {
            AddPartial(samples, hertz, partial);
        }

        if (instrument.Noise is { } noise)
        {
            AddNoise(samples, hertz, noise);
        }

        Shape(samples, instrument);
        return samples;
    }

    private static double[] PitchCurve(Instrument instrument, Note note, int runs)
    {
        var hertz = new double[runs];
        for (var run = 0; run < runs; run++)
        {
            var time = (double)run * Run / Rate;
            var glide = (note.EndKey - note.Key) * Math.Min(1, time / note.Seconds);
            var bend = instrument.Bend * Math.Exp(-time / BendSeconds);
            var vibrato = instrument.Vibrato * Math.Min(1, time / VibratoOnset) * Math.Sin(Math.Tau * VibratoHertz * time);
            hertz[run] = Pitch.Hertz(note.Key + glide + bend + vibrato);
        }

        return hertz;
    }

    // A decaying sine is a point that turns and shrinks a little with every sample.
    private static void AddPartial(float[] samples, double[] hertz, Overtone partial)
    {
        if (hertz.Max() * partial.Ratio > HighestHertz)
        {
            return;
        }

        var shrink = Math.Exp(-1.0 / (partial.Decay * Rate));
        double x = partial.Gain, y = 0;
        for (var start = 0; start < samples.Length && Math.Abs(x) + Math.Abs(y) > Inaudible; start += Run)
        {
            var (sin, cos) = Math.SinCos(Math.Tau * hertz[start / Run] * partial.Ratio / Rate);
            var end = Math.Min(start + Run, samples.Length);
            for (var i = start; i < end; i++)
            {
                (x, y) = (shrink * (x * cos - y * sin), shrink * (x * sin + y * cos));
                samples[i] += (float)y;
            }
        }
    }

    // White noise through a state-variable band-pass, which stays stable while its centre sweeps.
    private static void AddNoise(float[] samples, double[] hertz, NoiseBand noise)
    {
        var shrink = Math.Exp(-1.0 / (noise.Decay * Rate));
        var seed = 0x9E3779B9u;
        double level = noise.Gain, bandState = 0, lowState = 0;
        for (var start = 0; start < samples.Length && level > Inaudible; start += Run)
        {
            var tuning = Math.Tan(Math.PI * Math.Min(hertz[start / Run] * noise.Ratio, HighestHertz) / Rate);
            var scale = 1 / (1 + tuning * (tuning + 1 / noise.Focus));
            var end = Math.Min(start + Run, samples.Length);
            for (var i = start; i < end; i++)
            {
                seed = seed * 1664525 + 1013904223;
                var band = scale * (bandState + tuning * ((int)seed / (double)int.MaxValue - lowState));
                lowState += 2 * tuning * band;
                bandState = 2 * band - bandState;
                samples[i] += (float)(band * level);
                level *= shrink;
            }
        }
    }

    private static void Shape(float[] samples, Instrument instrument)
    {
        var attack = Math.Min(samples.Length, (int)(instrument.Attack * Rate));
        for (var i = 0; i < attack; i++)
        {
            samples[i] *= (float)i / attack;
        }

        var release = Math.Min(samples.Length, (int)(instrument.Release * Rate));
        for (var i = 0; i < release; i++)
        {
            var left = (float)i / release;
            samples[^(i + 1)] *= left * left;
        }

        // The peak has a say too, or a short click would be raised far above the notes around it.
        var size = Math.Max(Levels.Loudest(samples, Rate / 10), Levels.Peak(samples) / 4);
        for (var i = 0; i < samples.Length && size > 0; i++)
        {
            samples[i] /= size;
        }
    }
}
