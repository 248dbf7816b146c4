namespace Quorvin.Engine.Audio;

/// <summary>Converts between decibels and factors of amplitude.</summary>
public static class Decibels
{
    /// <summary>At this level and below nothing is heard at all.</summary>
    public const float Silence = -80;

    public static float ToGain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    public static float FromGain(float gain) => Math.Max(Silence, 20 * MathF.Log10(gain));
}
