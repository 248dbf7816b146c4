namespace Quorvin.Engine.Drawing;

/// <summary>How a graphic's colour meets its picture.</summary>
public enum Material
{
    /// <summary>The picture, multiplied by the colour.</summary>
    Normal,

    /// <summary>The picture's outline, filled with the colour.</summary>
    Silhouette,

    /// <summary>The picture in dusky greys, for what is not yet open to the player.</summary>
    Locked,
}

/// <summary>A component that is seen. Sizes are in design pixels, so it belongs under a canvas or an object of that scale.</summary>
public abstract class Graphic : Component
{
    protected Graphic() => AsGraphic = this;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Draw(in Brush brush);
}

/// <summary>What the renderer remembers of one picture on the screen from frame to frame.</summary>
internal struct RasterSlot
{
    public Raster? Shown;
    public Raster? Wanted;
    public float Density;
    public Vector2 Place;
    public bool IsAtRest;
    public int FramesAtThisDensity;
    public int FramesInMotion;

    /// <summary>The pixels and the placement that it was last drawn with, and the placement that was asked for.</summary>
    public Raster? Placed;
    public Matrix3x2 Placement;
    public Matrix3x2 Aim;

    /// <summary>How many frames in a row the placement asked for has stayed the same.</summary>
    public int FramesAimed;

    /// <summary>How many frames it has been drawn where it was before, while the placement asked for moved on.</summary>
    public int FramesHeld;
}
