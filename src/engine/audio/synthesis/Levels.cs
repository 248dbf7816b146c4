namespace Quorvin.Engine.Audio.Synthesis;

/// <summary>Measures how loud samples are.</summary>
internal static class Levels
{
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    /// <summary>The root mean square of the loudest stretch of the given length.</summary>
    public static float Loudest(ReadOnlySpan<float> samples, int window)
    {
        double sum = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i >= window ? samples[i - window] : 0;
            sum += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, sum);
        }

        return (float)Math.Sqrt(most / window);
    }
}
