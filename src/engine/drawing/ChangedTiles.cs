using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quorvin.Engine.Drawing;

/// <summary>Finds the parts of the screen that differ from the last frame, by a fingerprint of what is stamped on each tile.</summary>
internal sealed class ChangedTiles : IDisposable
{
    private const int Side = 32;
    private const ulong Prime = 0x100000001b3;

    private ulong[] before = [];
    private ulong[] now = [];
    private SKRectI viewport;
    private int columns;

    public SKRegion Region { get; } = new();

    public void Begin(SKRectI area, bool forget)
    {
        (before, now) = (now, before);
        if (area != viewport)
        {
            viewport = area;
            columns = (area.Width / Side) + 1;
            before = new ulong[columns * ((area.Height / Side) + 1)];
            now = new ulong[before.Length];
        }
        else if (forget)
        {
            Array.Clear(before);
        }

        Array.Fill(now, Prime);
    }

    public void Note(in Stamp stamp)
    {
        var print = ((ulong)(uint)HashCode.Combine(stamp.ToPixels, stamp.Bounds) << 32)
            | (uint)HashCode.Combine(RuntimeHelpers.GetHashCode(stamp.Raster), (uint)stamp.Color, (int)stamp.Material);
        var tiles = TilesUnder(stamp.Bounds);
        for (var row = tiles.Top; row <= tiles.Bottom; row++)
        {
            foreach (ref var tile in now.AsSpan((row * columns) + tiles.Left, tiles.Width + 1))
            {
                tile = BitOperations.RotateLeft((tile ^ print) * Prime, 23);
            }
        }
    }

    /// <summary>Works out <see cref="Region"/>, and tells whether anything is in it.</summary>
    public bool End()
    {
        Region.SetEmpty();
        for (var tile = 0; tile < now.Length; tile++)
        {
            if (now[tile] != before[tile])
            {
                var (row, first) = Math.DivRem(tile, columns);
                var count = 1;
                for (; first + count < columns && now[tile + 1] != before[tile + 1]; tile++)
                {
                    count++;
                }

                Region.Op(SKRectI.Create(viewport.Left + (first * Side), viewport.Top + (row * Side), count * Side, Side), SKRegionOperation.Union);
            }
        }

        return Region.Op(viewport, SKRegionOperation.Intersect);
    }

    public void Dispose() => Region.Dispose();

    private SKRectI TilesUnder(SKRectI box) => new(
        (box.Left - viewport.Left) / Side, (box.Top - viewport.Top) / Side, (box.Right - 1 - viewport.Left) / Side, (box.Bottom - 1 - viewport.Top) / Side);
}
