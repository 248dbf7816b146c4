/*
 * Carries a colour as floats that nothing clamps until ToSkia turns them into bytes.
 */
using SkiaSharp;

namespace Quorvin.Engine.Drawing;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value skips the constructor's alpha of 1, so this is transparent black.
    /// </summary>
    public static Color Clear => default;

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>
    /// An amount outside 0 to 1 extrapolates past the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount), float.Lerp(from.G, to.G, amount), float.Lerp(from.B, to.B, amount), float.Lerp(from.A, to.A, amount));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast drops the fraction, so adding a half rounds to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
