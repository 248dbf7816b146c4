using SkiaSharp;

namespace Quorvin.Engine.Drawing;

/// <summary>One picture or plain rectangle of a frame, placed in pixels.</summary>
/// <param name="IsVeil">Whether what lies beneath it is shown as it was when it appeared.</param>
internal readonly record struct Stamp(
    Raster? Raster, Matrix3x2 ToPixels, SKSizeI Size, SKColor Color, Material Material, SKRectI Bounds, bool IsClipped, bool IsSmooth, bool HasSoftEdge, bool IsVeil = false);

/// <summary>What a graphic draws with: its object's place, and the opacity and clip that its ancestors hand down.</summary>
internal readonly record struct Brush(Renderer Renderer, List<Stamp> Stamps, Matrix3x2 ToPixels, Rect Rect, float Opacity, SKRectI Clip)
{
    private const int FramesToSettle = 6;
    private const float MostEnlargement = 1.3f;

    // A picture that is turned, or keeps moving between pixels, stays sharp only when it is painted finer than the screen.
    private const float Oversampling = 1.7f;
    private const int FramesToCountAsRestless = 24;

    // Smoothing a picture this large while it slides costs more than its sub-pixel steps are worth.
    private const int LargePicturePixels = 300 * 300;

    // And smoothing a see-through one this large that turns, such as a wheel of light, would take most of a frame.
    private const int HugePicturePixels = 500 * 500;

    // Smoothed pictures move by a quarter of a pixel at least: less than that shows only as a faint shimmer at their edges.
    private const float StepsPerPixel = 4;

    // A picture that moves slowly, such as one that sways, stays where it was drawn until some part of it would be a pixel away.
    private const float LeastVisibleMotion = 1;

    // Its place on the grid may stay the same for a few frames while it moves slowly, so it has stopped only once it stays there this long.
    private const int FramesToStop = 30;

    // One that moves under half a pixel a frame takes its steps only in the frames set aside for them, a few times a second, so that
    // neighbours that sway together, such as the parts of a figure, step in the same frame and their tiles are painted once, not in turns.
    private const float SlowMotion = 0.5f;
    private const float LongestStep = 2;

    /// <summary>Whether its pictures are only asked for, to be painted for a later frame, and nothing is drawn.</summary>
    public bool IsUnseen { get; init; }

    public Brush ClippedTo(Rect area) => this with { Clip = SKRectI.Intersect(Clip, SKRectI.Round(PixelBox(area.Transformed(ToPixels)))) };

    public void Fill(Rect area, Color color, bool veils = false) =>
        Add(null, Placement(area, new SKSizeI(1, 1)), color, Material.Normal, smooth: true, softEdge: true, veils);

    /// <summary>
    /// Draws a sprite from pixels that are painted for its size on the screen. While that size changes,
    /// the pixels at hand are stretched instead.
    /// </summary>
    public void Draw(Sprite sprite, Rect area, Color color, Material material, ref RasterSlot slot)
    {
        if (material == Material.Locked)
        {
            (sprite, color, material) = (Greyed.Of(sprite), Color.White.WithAlpha(color.A), Material.Normal);
        }

        var density = MathF.Max(new Vector2(ToPixels.M11, ToPixels.M12).Length(), new Vector2(ToPixels.M21, ToPixels.M22).Length());
        var box = PixelBox(area.Transformed(ToPixels));
        if (color.A <= 0 || box.Width < 0.5f || box.Height < 0.5f || area.Width <= 0 || area.Height <= 0 || !box.IntersectsWith(Clip))
        {
            return;
        }

        if (!Renderer.IsLookingAgain)
        {
            var place = new Vector2(box.Left, box.Top);
            slot.IsAtRest = place == slot.Place || Renderer.IsStill;
            slot.FramesAtThisDensity = MathF.Abs(density - slot.Density) < 1e-5f ? slot.FramesAtThisDensity + 1 : 0;
            (slot.Place, slot.Density) = (place, density);
            slot.FramesInMotion = slot.IsAtRest ? Math.Max(0, slot.FramesInMotion - 1) : Math.Min(2 * FramesToCountAsRestless, slot.FramesInMotion + 1);
        }

        var upright = ToPixels is { M12: 0, M21: 0, M11: > 0 } && MathF.Abs(ToPixels.M11 + ToPixels.M22) < 1e-4f;
        var pixels = area.Width * area.Height * density * density;
        var large = pixels > LargePicturePixels;
        var rough = pixels > HugePicturePixels && ToPixels.M12 != 0 && color.A * Opacity < 1 && !Renderer.IsStill;

        // Nor is smoothing one that is growing, as a popup's panel does as it opens: it comes to rest sharp a few frames later.
        rough |= large && slot.FramesAtThisDensity < FramesToSettle && !Renderer.IsStill;
        var fine = !large && (!upright || slot.FramesInMotion > FramesToCountAsRestless);
        var exact = RasterCache.PixelsFor(area.Size, fine ? density * Oversampling : density);
        if (Choose(sprite, area.Size, density, exact, ref slot) is not { } raster)
        {
            return;
        }

        var placement = Placement(area, raster.Pixels);
        var snaps = raster.Pixels == exact && upright && !fine && (slot.IsAtRest || large);
        if (snaps)
        {
            placement = Matrix3x2.CreateTranslation(MathF.Round(placement.M31), MathF.Round(placement.M32));
        }

        // Once it stops, it goes where it was meant to be.
        var aim = Snapped(placement, raster.Pixels);
        if (!Renderer.IsLookingAgain || slot.Placed != raster || aim != slot.Aim)
        {
            var aimed = aim == slot.Aim ? slot.FramesAimed + (Renderer.IsLookingAgain ? 0 : 1) : 0;
            var moving = aimed < FramesToStop && !Renderer.IsLookingAgain && !snaps && slot.Placed == raster && !Renderer.IsStill;
            var apart = moving ? Distance(slot.Placement, aim, raster.Ink) : 0;
            var waits = !Renderer.IsSteppingFrame && apart < LongestStep && apart < SlowMotion * (slot.FramesHeld + 1);
            var holds = moving && (apart < LeastVisibleMotion || waits);
            placement = holds ? slot.Placement : aim;
            (slot.Placed, slot.Placement, slot.Aim, slot.FramesAimed) = (raster, placement, aim, aimed);
            slot.FramesHeld = placement != aim ? slot.FramesHeld + 1 : 0;
        }

        placement = slot.Placement;

        // A picture has a clear margin, but a shape reaches the edge of its pixels, which shows steps when it is turned.
        Add(raster, placement, color, material, smooth: !snaps && !rough, softEdge: ToPixels.M12 != 0 && sprite.NaturalSize == Vector2.Zero);
    }

    /// <summary>Draws one of many short-lived copies of a sprite, all from the pixels of one size.</summary>
    public void Scatter(Sprite sprite, Rect area, Color color)
    {
        var raster = Renderer.Rasters.Get(sprite, area.Size, RasterCache.PixelsFor(area.Size, Renderer.Density));
        if (Renderer.Rasters.Use(raster))
        {
            Add(raster, Placement(area, raster.Pixels), color, Material.Normal, smooth: true);
        }
    }

    private static SKRect PixelBox(Rect box) => SKRect.Create(box.Min.X, box.Min.Y, box.Width, box.Height);

    private static SKRectI Covered(SKRectI part, Matrix3x2 placement) =>
        SKRectI.Ceiling(PixelBox(new Rect(new(part.Left, part.Top), new(part.Width, part.Height)).Transformed(placement)), outwards: true);

    private Raster? Choose(Sprite sprite, Vector2 size, float density, SKSizeI exact, ref RasterSlot slot)
    {
        var cache = Renderer.Rasters;
        var wanted = slot.Wanted;
        var usable = wanted is { IsDropped: false } && wanted.Cache == cache && wanted.Size == size && wanted.Sprite == sprite;
        if (slot.FramesAtThisDensity >= FramesToSettle || Renderer.IsStill)
        {
            wanted = usable && wanted!.Pixels == exact ? wanted : cache.Get(sprite, size, exact);
        }
        else if (!usable || wanted!.Pixels.Width * MostEnlargement < RasterCache.PixelsFor(size, density).Width)
        {
            // Most things that grow or shrink come to rest at their design size.
            var grows = density > Renderer.Density * MostEnlargement && size.X * size.Y * Renderer.Density * Renderer.Density < HugePicturePixels;
            var roomy = grows ? density * MostEnlargement : Renderer.Density;
            wanted = cache.Get(sprite, size, RasterCache.PixelsFor(size, roomy));
        }

        slot.Wanted = wanted;
        if (cache.Use(wanted!))
        {
            return slot.Shown = wanted;
        }

        var standIn = slot.Shown is { } older && older.Cache == cache && cache.Use(older) ? older : null;
        if (wanted!.Painting is not null && (standIn?.Sprite != sprite || standIn.Size != size))
        {
            Renderer.Missing++;
            if (!IsUnseen)
            {
                cache.Rush(wanted);
            }
        }

        return standIn;
    }

    /// <summary>From an image's pixels, with y down, onto a rectangle of the object.</summary>
    private Matrix3x2 Placement(Rect area, SKSizeI image) =>
        new Matrix3x2(area.Width / image.Width, 0, 0, -area.Height / image.Height, area.Min.X, area.Max.Y) * ToPixels;

    /// <summary>
    /// The placement whose corners lie on the grid that the screen can show. The change of a frame is found by it, and so a picture
    /// moves only when it moves visibly, and a tile repainted for another reason shows it where its neighbours do.
    /// </summary>
    private static Matrix3x2 Snapped(Matrix3x2 placement, SKSizeI size)
    {
        var origin = OnGrid(placement.Translation, StepsPerPixel);
        var across = OnGrid(new Vector2(placement.M11, placement.M12) * size.Width, StepsPerPixel);
        var down = OnGrid(new Vector2(placement.M21, placement.M22) * size.Height, StepsPerPixel);
        return new Matrix3x2(across.X / size.Width, across.Y / size.Width, down.X / size.Height, down.Y / size.Height, origin.X, origin.Y);

        static Vector2 OnGrid(Vector2 point, float steps) => Vector2.Round(point * steps) / steps;
    }

    /// <summary>How far apart, in pixels, two placements put the corners of the inked part of a picture: no pixel of it moves farther.</summary>
    private static float Distance(Matrix3x2 one, Matrix3x2 other, SKRectI ink)
    {
        var (left, top, right, bottom) = (ink.Left, ink.Top, ink.Right, ink.Bottom);
        return MathF.Max(
            MathF.Max(Apart(left, top), Apart(right, top)),
            MathF.Max(Apart(left, bottom), Apart(right, bottom)));

        float Apart(float x, float y) => Vector2.Distance(Vector2.Transform(new Vector2(x, y), one), Vector2.Transform(new Vector2(x, y), other));
    }

    private void Add(Raster? raster, Matrix3x2 placement, Color color, Material material, bool smooth, bool softEdge = false, bool veils = false)
    {
        var size = raster?.Pixels ?? new SKSizeI(1, 1);
        placement = Snapped(placement, size);
        var whole = Covered(SKRectI.Create(size), placement);
        var bounds = SKRectI.Intersect(whole, Clip);
        if (raster is not null)
        {
            // Smoothing spreads the ink by up to a pixel.
            bounds = SKRectI.Intersect(bounds, Covered(SKRectI.Inflate(raster.Ink, 1, 1), placement));
        }

        var tint = color.WithAlpha(color.A * Opacity).ToSkia();
        if (tint.Alpha > 0 && bounds.Width > 0 && bounds.Height > 0 && !IsUnseen)
        {
            Stamps.Add(new Stamp(raster, placement, size, tint, material, bounds, bounds != whole, smooth, softEdge, veils));
        }
    }
}
