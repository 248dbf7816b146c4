namespace Quorvin.Engine.Audio;

/// <summary>Muffles an <see cref="AudioSource"/>, as if it played behind a wall.</summary>
public sealed class LowPassFilter
{
    public const float LowestCutoff = 10;
    public const float HighestCutoff = 22000;

    /// <summary>In hertz.</summary>
    public float Cutoff
    {
        get;
        set => field = Math.Clamp(value, LowestCutoff, HighestCutoff);
    } = HighestCutoff;
}
