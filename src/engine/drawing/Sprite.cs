using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quorvin.Engine.Drawing;

/// <summary>Something that can be painted at any size. Equal sprites share their pixels.</summary>
public abstract record Sprite
{
    static Sprite() => DrawingLibrary.Prepare();

    /// <summary>The size it was drawn at, whose proportions an image keeps. Zero for a shape that fills any rectangle.</summary>
    public virtual Vector2 NaturalSize => Vector2.Zero;

    /// <summary>Whether painting it may take long enough to be felt, and so belongs on a background thread.</summary>
    internal virtual bool IsSlow => false;

    /// <summary>The picture at a resource path under the art folder, if there is one.</summary>
    public static Sprite? Find(string? path) => string.IsNullOrEmpty(path) ? null : FindIn(App.ContentFolder, path);

    /// <summary>As <see cref="Find"/>, for a host that has no run yet.</summary>
    public static Sprite? FindIn(string contentFolder, string path) => SvgSprite.Open(Path.Combine(contentFolder, "art", path + ".svg"));

    /// <summary>The picture at a resource path under the art folder, which must exist.</summary>
    public static Sprite Load(string path) => Find(path) ?? throw new FileNotFoundException($"There is no picture art/{path}.svg.");

    /// <summary>Reads all the art in the background, so that no picture is late for want of it. A host calls it as it starts.</summary>
    public static Task ReadAhead(string contentFolder) =>
        Task.Factory.StartNew(() => SvgSprite.ParseAll(Path.Combine(contentFolder, "art")), TaskCreationOptions.LongRunning);

    /// <summary>Paints it over the rectangle from (0, 0) to <paramref name="size"/>, with y pointing down.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);
}

/// <summary>The pictures of one art folder, by name.</summary>
public sealed record SpriteAtlas(string Folder)
{
    public Sprite? GetSprite(string name) => Sprite.Find($"{Folder}/{name}");
}

/// <summary>A picture whose corners keep their size while its edges and middle stretch.</summary>
public sealed record NineSlice(Sprite Source, Vector2 Corner) : Sprite
{
    internal override bool IsSlow => Source.IsSlow;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var natural = Source.NaturalSize;
        float[] fromX = [0, Corner.X, natural.X - Corner.X, natural.X], toX = [0, Corner.X, size.X - Corner.X, size.X];
        float[] fromY = [0, Corner.Y, natural.Y - Corner.Y, natural.Y], toY = [0, Corner.Y, size.Y - Corner.Y, size.Y];
        for (var cell = 0; cell < 9; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            if (toX[x + 1] > toX[x] && toY[y + 1] > toY[y])
            {
                canvas.Save();
                canvas.ClipRect(new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]));
                canvas.Translate(toX[x], toY[y]);
                canvas.Scale((toX[x + 1] - toX[x]) / (fromX[x + 1] - fromX[x]), (toY[y + 1] - toY[y]) / (fromY[y + 1] - fromY[y]));
                canvas.Translate(-fromX[x], -fromY[y]);
                Source.Paint(canvas, natural);
                canvas.Restore();
            }
        }
    }
}

/// <summary>
/// A picture in the greys of what is locked. Its pixels are painted grey once, where a grey applied as they are drawn would cost many
/// times a plain copy in every frame that draws them.
/// </summary>
internal sealed record Greyed(Sprite Source) : Sprite
{
    private static readonly ConditionalWeakTable<Sprite, Greyed> Made = [];

    public override Vector2 NaturalSize => Source.NaturalSize;

    internal override bool IsSlow => Source.IsSlow;

    /// <summary>The same for the same picture, without making one in each frame.</summary>
    public static Greyed Of(Sprite source) => Made.GetValue(source, static source => new Greyed(source));

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var greys = SKColorFilter.CreateColorMatrix(Tints.Greys);
        using var paint = new SKPaint { ColorFilter = greys };
        canvas.SaveLayer(paint);
        Source.Paint(canvas, size);
        canvas.Restore();
    }
}
