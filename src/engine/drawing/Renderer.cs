using System.Diagnostics;
using System.Runtime.InteropServices;
using Quorvin.Engine.Ui;
using SkiaSharp;

namespace Quorvin.Engine.Drawing;

/// <summary>Draws the scenes of the current run on a canvas, repainting only what has changed where the canvas allows it.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly SKColor Backdrop = new(0x2b, 0x1f, 0x57);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Half a second.
    private const int FramesToPrepare = 30;

    // Slow motion steps at 20 Hz.
    private const int FramesPerStep = 3;

    // An eighth of the screen.
    private const int MostTilesToRebuild = 8;

    private readonly SortedList<int, List<Stamp>> layers = [];
    private readonly List<Stamp> stamps = [];
    private readonly ChangedTiles changes = new();
    private readonly KeptPicture kept = new();
    private readonly Tints tints = new();
    private readonly SKPaint paint = new();
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly SKRegion clip = new();
    private readonly List<(int At, int Tile, bool Opens)> turns = [];
    private readonly List<int> repainted = [];
    private readonly List<Stamp> beneathVeil = [];
    private readonly TileRuns runs = new();
    private int veils;
    private bool veilAppears;
    private bool[] open = [];
    private int preparing;
    private bool keeps;
    private bool waits;
    private long collected;

    static Renderer() => DrawingLibrary.Prepare();

    /// <summary>For a single picture: everything is painted at its exact size, however long that takes.</summary>
    public bool IsStill
    {
        get => Rasters.PaintsOnDemand;
        init => Rasters.PaintsOnDemand = value;
    }

    /// <summary>The pixels that the last frame repainted.</summary>
    public SKRegion Changed => changes.Region;

    /// <summary>The same pixels as <see cref="Changed"/>, as rectangles that do not overlap, which can be walked without allocating.</summary>
    public ReadOnlySpan<SKRectI> ChangedPatches => changes.Patches;

    /// <summary>
    /// Puts the changed patches in the span, or their bounds alone where there are more than it holds, as a window hands them to the
    /// system to copy to the screen; tells how many it put there.
    /// </summary>
    public int PatchesToHandOver(Span<SKRectI> into)
    {
        var patches = changes.Patches;
        if (patches.Length > into.Length)
        {
            if (into.IsEmpty)
            {
                return 0;
            }

            into[0] = changes.Region.Bounds;
            return 1;
        }

        patches.CopyTo(into);
        return patches.Length;
    }

    /// <summary>How many pictures the last frame went without, because they were still being painted.</summary>
    public int Missing { get; internal set; }

    /// <summary>
    /// Whether the kept picture holds all of the scene that it can, so that a popup opening now finds the scene under it there. It
    /// fills in over half a second of frames after the scene changes.
    /// </summary>
    public bool IsPrepared => !keeps || LacksNone(changes.Tiles);

    /// <summary>
    /// How long a frame may take to gather its pictures before it goes without those that are still being painted. It has spent
    /// some of its time already, and what is missing comes a frame or two later.
    /// </summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromMilliseconds(3);

    internal RasterCache Rasters { get; } = new();

    /// <summary>Whether this frame is being collected a second time, which must not count as a frame in which nothing moved.</summary>
    internal bool IsLookingAgain { get; private set; }

    /// <summary>Whether pictures that move slowly may take a step in this frame.</summary>
    internal bool IsSteppingFrame => collected % FramesPerStep == 0;

    /// <summary>Pixels for each design pixel.</summary>
    internal float Density { get; private set; }

    /// <summary>Draws a frame into the viewport, and tells whether any pixel was touched.</summary>
    /// <param name="holdsLastFrame">Whether the canvas still shows what this renderer drew last.</param>
    public bool Draw(SKCanvas canvas, SKRectI viewport, bool holdsLastFrame = false)
    {
        var began = Stopwatch.GetTimestamp();
        Collect(viewport);
        if (Missing > 0)
        {
            AwaitPainting(Patience - Stopwatch.GetElapsedTime(began));
            IsLookingAgain = true;
            Collect(viewport);
            IsLookingAgain = false;
        }

        Screen.IsWhole = Missing == 0;
        return Show(canvas, viewport, holdsLastFrame);
    }

    /// <inheritdoc cref="RasterCache.AwaitPainting"/>
    public void AwaitPainting(TimeSpan patience) => Rasters.AwaitPainting(patience);

    public void Dispose()
    {
        Rasters.Dispose();
        changes.Dispose();
        kept.Dispose();
        tints.Dispose();
        paint.Dispose();
        copy.Dispose();
        clip.Dispose();
    }

    /// <summary>Puts what has been collected on the canvas. It touches nothing of the run.</summary>
    internal bool Show(SKCanvas canvas, SKRectI viewport, bool holdsLastFrame)
    {
        changes.Begin(viewport, forget: !holdsLastFrame);
        stamps.Clear();
        for (var i = 0; i < layers.Count; i++)
        {
            stamps.AddRange(layers.GetValueAtIndex(i));
        }

        HoldWhatLiesBeneathTheVeil();
        foreach (ref readonly var stamp in CollectionsMarshal.AsSpan(stamps))
        {
            changes.Note(stamp);
        }

        var changed = changes.End();
        if (changed)
        {
            Repaint(canvas);
        }

        Prepare(canvas);

        Rasters.EndFrame(viewport.Size);
        return changed;
    }

    /// <summary>Under the topmost veil, shows the stamps of the frame in which it appeared, until the veils change.</summary>
    private void HoldWhatLiesBeneathTheVeil()
    {
        var top = stamps.FindLastIndex(stamp => stamp.IsVeil);
        var count = top < 0 ? 0 : stamps.Count(stamp => stamp.IsVeil);
        veilAppears = false;
        if (count == veils && count > 0 && AreAllAtHand(beneathVeil))
        {
            stamps.RemoveRange(0, top);
            stamps.InsertRange(0, beneathVeil);
            return;
        }

        veilAppears = count > veils;
        veils = count;
        beneathVeil.Clear();
        beneathVeil.AddRange(stamps.Take(Math.Max(0, top)));
    }

    private static bool IsIntact(in ChangedTiles.Tile tile) => tile.Kept.Count > 0 && tile.AsKept == tile.Kept with { End = tile.AsKept.End };

    private bool AreAllAtHand(List<Stamp> held)
    {
        foreach (ref readonly var stamp in CollectionsMarshal.AsSpan(held))
        {
            if (stamp.Raster is { } raster && !Rasters.Use(raster))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Notes what the scenes show now.</summary>
    internal void Collect(SKRectI viewport)
    {
        for (var i = 0; i < layers.Count; i++)
        {
            layers.GetValueAtIndex(i).Clear();
        }

        Missing = 0;
        waits = false;
        collected += IsLookingAgain ? 0 : 1;
        Density = viewport.Height / Screen.DesignSize.Y;
        var scale = viewport.Height / (2 * Camera.ViewSize);
        var toPixels = new Matrix3x2(scale, 0, 0, -scale, viewport.Left + (viewport.Width / 2f), viewport.Top + (viewport.Height / 2f));
        var world = new Brush(this, Layer(0), Matrix3x2.CreateRotation(float.DegreesToRadians(-Camera.ViewRotation)) * toPixels, default, 1, viewport);
        for (var i = 0; i <= SceneDirector.Scenes.Count; i++)
        {
            foreach (var root in (i < SceneDirector.Scenes.Count ? SceneDirector.Scenes[i] : SceneDirector.Kept).RootList)
            {
                Visit(root, world);
            }
        }

        Rasters.IsPaced = waits;
    }

    private void Visit(SceneObject node, in Brush parent)
    {
        if (!node.IsActiveInScene)
        {
            return;
        }

        var brush = parent with
        {
            Stamps = node.SortOrder is { } order ? Layer(order) : parent.Stamps,
            ToPixels = node.Transform.ToParent(parent.Rect) * parent.ToPixels,
            Rect = node.Transform.RectIn(parent.Rect),
        };

        // Most objects have neither a group nor a mask, and many draw nothing: one look at each component tells.
        var components = node.ComponentList;
        var draws = false;
        CanvasGroup? waiting = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { IsRunning: false }:
                    break;
                case { AsGraphic: not null }:
                    draws = true;
                    break;
                case CanvasGroup group:
                    brush = brush with { Opacity = brush.Opacity * group.Alpha };
                    waiting = group.WaitsForPictures && !brush.IsUnseen ? group : waiting;
                    break;
                case Mask:
                    brush = brush.ClippedTo(brush.Rect);
                    break;
            }
        }

        if (brush.Opacity <= 0)
        {
            return;
        }

        // What waits for its pictures asks for them, but shows nothing, and the frame does not count them as missing.
        var missing = Missing;
        if (waiting is not null)
        {
            brush = brush with { IsUnseen = true };
            Rasters.IsPaced = waits = true;
        }

        for (var i = 0; draws && i < components.Count; i++)
        {
            if (components[i].AsGraphic is { IsRunning: true } graphic)
            {
                DrawGuarded(graphic, brush);
            }
        }

        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i], brush);
        }

        if (waiting is not null)
        {
            waiting.LacksPictures = Missing > missing;
            Missing = missing;
        }
    }

    private static void DrawGuarded(Graphic graphic, in Brush brush)
    {
        try
        {
            graphic.Draw(brush);
        }
        catch (Exception error)
        {
            // It would fail again in every frame.
            graphic.Enabled = false;
            Log.Exception(error, graphic.Object);
        }
    }

    private List<Stamp> Layer(int order) => layers.TryGetValue(order, out var layer) ? layer : layers[order] = [];

    private void Repaint(SKCanvas canvas)
    {
        if (!kept.Fit(canvas, out var isKept))
        {
            changes.ForgetKept();
            canvas.Save();
            canvas.ClipRegion(changes.Region);
            canvas.DrawColor(Backdrop, SKBlendMode.Src);
            foreach (ref readonly var stamp in CollectionsMarshal.AsSpan(stamps))
            {
                if (changes.Region.Intersects(stamp.Bounds))
                {
                    Press(canvas, stamp);
                }
            }

            canvas.Restore();
            return;
        }

        if (!isKept)
        {
            changes.ForgetKept();
        }

        // Each changed tile takes its settled stamps from the kept picture, after painting there those that it lacks. When most of the
        // screen lacks them, as after a change of scene, painting them twice would double the frame: Prepare fills them in later.
        var tiles = changes.Tiles;
        repainted.Clear();
        turns.Clear();
        var lacking = 0;
        for (var t = 0; t < tiles.Length; t++)
        {
            if (changes.HasChanged(t) && changes.Viewport.IntersectsWith(changes.Area(t)))
            {
                repainted.Add(t);
                lacking += IsIntact(tiles[t]) ? 0 : 1;
            }
        }

        // What a veil holds stays so for as long as the veil does, and so it is kept at once: the veil fades and the panel grows
        // over a copy of it, rather than over all of it painted again in each frame.
        var rebuilds = lacking <= tiles.Length / MostTilesToRebuild || veilAppears;
        foreach (var t in repainted)
        {
            ref var tile = ref tiles[t];
            var intact = IsIntact(tile);
            var deepest = intact && tile.Kept.Count >= tile.Settled.Count ? tile.AsKept : intact || rebuilds ? tile.Settled : default;
            var from = intact ? tile.AsKept.End : 0;
            if (!intact && deepest.Count > 0)
            {
                turns.Add((-1, t, true));
            }

            if (deepest.End > from)
            {
                turns.Add((from, t, true));
                turns.Add((deepest.End, t, false));
            }

            tile.Kept = deepest;
        }

        // Then all of them take what lies above, and those that keep nothing take all.
        PressAll(kept.Canvas);
        turns.Clear();
        foreach (var t in repainted)
        {
            if (tiles[t].Kept.Count == 0)
            {
                turns.Add((-1, t, true));
            }

            turns.Add((tiles[t].Kept.End, t, true));
        }

        canvas.Save();
        canvas.ClipRegion(changes.Region);
        kept.CopyTo(canvas, copy);
        canvas.Restore();
        PressAll(canvas);
    }

    /// <summary>
    /// Paints the stamps of a few tiles that the kept picture holds nothing of yet, so that a popup finds the scene under it there
    /// and the frame in which it opens does not have to paint all of that.
    /// </summary>
    private void Prepare(SKCanvas canvas)
    {
        keeps = kept.Fit(canvas, out var isKept) && isKept;
        if (!keeps)
        {
            changes.ForgetKept();
            return;
        }

        var tiles = changes.Tiles;
        turns.Clear();
        repainted.Clear();
        var most = Math.Max(1, tiles.Length / FramesToPrepare);
        for (var looked = 0; looked < tiles.Length && repainted.Count < most; looked++)
        {
            var t = preparing = (preparing + 1) % tiles.Length;
            ref var tile = ref tiles[t];
            if (tile.Kept.Count == 0 && tile.Settled.Count > 0 && !changes.HasChanged(t) && changes.Viewport.IntersectsWith(changes.Area(t)))
            {
                turns.Add((-1, t, true));
                turns.Add((0, t, true));
                turns.Add((tile.Settled.End, t, false));
                tile.Kept = tile.Settled;
                repainted.Add(t);
            }
        }

        PressAll(kept.Canvas);
    }

    private bool LacksNone(ReadOnlySpan<ChangedTiles.Tile> tiles)
    {
        for (var t = 0; t < tiles.Length; t++)
        {
            // Stamps that are new in this frame are not settled yet, and will lack their place the next.
            if (tiles[t].Kept.Count == 0 && tiles[t].Count > 0 && changes.Viewport.IntersectsWith(changes.Area(t)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Presses each stamp on the tiles that are open for it. A turn at -1 opens a tile for the backdrop.</summary>
    private void PressAll(SKCanvas canvas)
    {
        if (turns.Count == 0)
        {
            return;
        }

        if (open.Length != changes.Tiles.Length)
        {
            open = new bool[changes.Tiles.Length];
        }

        turns.Sort();
        clip.SetEmpty();
        var next = 0;
        canvas.Save();
        for (var at = -1; at < stamps.Count; at++)
        {
            if (next < turns.Count && turns[next].At <= at)
            {
                for (; next < turns.Count && turns[next].At <= at; next++)
                {
                    open[turns[next].Tile] = turns[next].Opens;
                }

                Gather();
                canvas.Restore();
                canvas.Save();
                canvas.ClipRegion(clip);
            }

            if (clip.IsEmpty)
            {
                if (next == turns.Count)
                {
                    break;
                }
            }
            else if (at < 0)
            {
                canvas.DrawColor(Backdrop, SKBlendMode.Src);
            }
            else if (clip.Intersects(stamps[at].Bounds))
            {
                Press(canvas, stamps[at]);
            }
        }

        canvas.Restore();
        Array.Clear(open);
    }

    // The open tiles are joined into rectangles first: a whole screen of them, added to the region one by one, would take most of a frame.
    private void Gather()
    {
        clip.SetEmpty();
        runs.Begin(changes.Columns);
        var (row, first, last) = (-1, -1, -1);
        foreach (var t in repainted)
        {
            if (!open[t])
            {
                continue;
            }

            var (tileRow, column) = Math.DivRem(t, changes.Columns);
            if (tileRow != row || column != last + 1)
            {
                EndRun();
                (row, first) = (tileRow, column);
            }

            last = column;
        }

        EndRun();
        foreach (var rectangle in runs.Joined)
        {
            clip.Op(rectangle, SKRegionOperation.Union);
        }

        clip.Op(changes.Viewport, SKRegionOperation.Intersect);

        void EndRun()
        {
            if (first >= 0)
            {
                var (left, right) = (changes.Area((row * changes.Columns) + first), changes.Area((row * changes.Columns) + last));
                runs.Add(row, first, left with { Right = right.Right });
            }
        }
    }

    private void Press(SKCanvas canvas, in Stamp stamp)
    {
        canvas.Save();
        if (stamp.IsClipped)
        {
            canvas.ClipRect(stamp.Bounds);
        }

        var m = stamp.ToPixels;
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        paint.Color = stamp.Color;
        paint.IsAntialias = stamp.HasSoftEdge;
        paint.ColorFilter = stamp.Raster is null ? null : tints.For(stamp.Color, stamp.Material);
        if (stamp.Raster is null)
        {
            canvas.DrawRect(0, 0, 1, 1, paint);
        }
        else
        {
            var raster = stamp.Raster;
            var image = raster.Image ??= raster.Paint();
            canvas.DrawImage(image, raster.Origin.X, raster.Origin.Y, stamp.IsSmooth ? Smooth : SKSamplingOptions.Default, paint);
        }

        canvas.Restore();
    }
}
