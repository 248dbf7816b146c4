using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quorvin.Engine.Drawing;

/// <summary>
/// Finds the parts of the screen that differ from the last frame, by a fingerprint of what is stamped on each tile. It also finds
/// how deep the settled stamps on each tile go, from the bottom up: those that the last frame had too, which a kept picture can hold.
/// </summary>
internal sealed class ChangedTiles : IDisposable
{
    public const int Side = 32;

    private const ulong Prime = 0x100000001b3;

    private readonly TileRuns patches = new();
    private HashSet<ulong> printsBefore = [];
    private HashSet<ulong> prints = [];
    private ulong[] before = [];
    private ulong[] now = [];
    private Tile[] tiles = [];
    private SKRectI viewport;
    private int columns;
    private int stamps;

    public SKRegion Region { get; } = new();

    /// <summary>The same pixels as <see cref="Region"/>, as rectangles that do not overlap, from the top down.</summary>
    public ReadOnlySpan<SKRectI> Patches => patches.Joined;

    public int Columns => columns;

    public SKRectI Viewport => viewport;

    /// <summary>What the kept picture holds of each tile, and what this frame stamps there.</summary>
    public Span<Tile> Tiles => tiles;

    public void Begin(SKRectI area, bool forget)
    {
        (before, now) = (now, before);
        (printsBefore, prints) = (prints, printsBefore);
        prints.Clear();
        stamps = 0;
        if (area != viewport)
        {
            viewport = area;
            columns = (area.Width / Side) + 1;
            before = new ulong[columns * ((area.Height / Side) + 1)];
            now = new ulong[before.Length];
            tiles = new Tile[before.Length];
        }
        else if (forget)
        {
            Array.Clear(before);
        }

        Array.Fill(now, Prime);
        foreach (ref var tile in tiles.AsSpan())
        {
            tile.Begin();
        }
    }

    public void Note(in Stamp stamp)
    {
        var print = ((ulong)(uint)HashCode.Combine(stamp.ToPixels, stamp.Bounds) << 32)
            | (uint)HashCode.Combine(RuntimeHelpers.GetHashCode(stamp.Raster), (uint)stamp.Color, (int)stamp.Material, stamp.IsSmooth, stamp.HasSoftEdge);
        var settled = printsBefore.Contains(print);
        prints.Add(print);
        var under = TilesUnder(stamp.Bounds);
        var index = stamps++;
        for (var row = under.Top; row <= under.Bottom; row++)
        {
            var first = (row * columns) + under.Left;
            for (var i = first; i <= first + under.Width; i++)
            {
                now[i] = BitOperations.RotateLeft((now[i] ^ print) * Prime, 23);
                tiles[i].Add(index, now[i], settled);
            }
        }
    }

    /// <summary>Works out <see cref="Region"/>, and tells whether anything is in it.</summary>
    public bool End()
    {
        Region.SetEmpty();
        patches.Begin(columns);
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

                var run = SKRectI.Create(viewport.Left + (first * Side), viewport.Top + (row * Side), count * Side, Side);
                Region.Op(run, SKRegionOperation.Union);
                patches.Add(row, first, SKRectI.Intersect(run, viewport));
            }
        }

        return Region.Op(viewport, SKRegionOperation.Intersect);
    }

    public bool HasChanged(int tile) => now[tile] != before[tile];

    public SKRectI Area(int tile)
    {
        var (row, column) = Math.DivRem(tile, columns);
        return SKRectI.Create(viewport.Left + (column * Side), viewport.Top + (row * Side), Side, Side);
    }

    /// <summary>Forgets what the kept picture holds.</summary>
    public void ForgetKept()
    {
        foreach (ref var tile in tiles.AsSpan())
        {
            tile.Kept = default;
        }
    }

    public void Dispose() => Region.Dispose();

    private SKRectI TilesUnder(SKRectI box) => new(
        (box.Left - viewport.Left) / Side, (box.Top - viewport.Top) / Side, (box.Right - 1 - viewport.Left) / Side, (box.Bottom - 1 - viewport.Top) / Side);

    /// <summary>The first stamps on a tile, from the bottom: how many, the fingerprint of them, and where they end among all of a frame's.</summary>
    internal record struct Depth(int Count, ulong Print, int End);

    internal struct Tile
    {
        /// <summary>What the kept picture holds of this tile.</summary>
        public Depth Kept;

        /// <summary>This frame's stamps, as deep as the kept picture goes, when they are as many.</summary>
        public Depth AsKept;

        /// <summary>This frame's stamps up to the first that the last frame did not have.</summary>
        public Depth Settled;

        public int Count;
        private bool unsettled;

        public void Begin() => (AsKept, Settled, Count, unsettled) = (default, default, 0, false);

        public void Add(int index, ulong print, bool settled)
        {
            Count++;
            if (Count == Kept.Count)
            {
                AsKept = new Depth(Count, print, index + 1);
            }

            unsettled |= !settled;
            if (!unsettled)
            {
                Settled = new Depth(Count, print, index + 1);
            }
        }
    }
}
