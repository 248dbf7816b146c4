namespace Quorvin.Engine.Scenes;

/// <summary>
/// An object's place and rectangle in its parent, with y pointing up. Anchors and the pivot are fractions of the parent's
/// and of its own rectangle. An object without a size is simply a point.
/// </summary>
public sealed class Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger it is than the span between its anchors; with both anchors in one place, its size.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : SizeDelta + ((AnchorMax - AnchorMin) * ParentRect.Size);

    /// <summary>Its rectangle around its own pivot.</summary>
    public Rect Rect => RectIn(AnchorMin == AnchorMax ? default : ParentRect);

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint(ParentRect);
    }

    /// <summary>The pivot's place in the world.</summary>
    public Vector2 Position
    {
        get => Object.Parent?.Transform.PointToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Object.Parent?.Transform.PointFromWorld(value) ?? value;
    }

    public Matrix3x2 ToWorld => ToParent(ParentRect) * (Object.Parent?.Transform.ToWorld ?? Matrix3x2.Identity);

    /// <summary>The upright box around its rectangle, in the world.</summary>
    public Rect WorldBounds => Rect.Transformed(ToWorld);

    private Rect ParentRect => Object.Parent?.Transform.Rect ?? default;

    public Vector2 PointToWorld(Vector2 local) => Vector2.Transform(local, ToWorld);

    public Vector2 PointFromWorld(Vector2 world) => Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    internal Rect RectIn(Rect parent)
    {
        var size = SizeDelta + ((AnchorMax - AnchorMin) * parent.Size);
        return new Rect(-Pivot * size, size);
    }

    internal Matrix3x2 ToParent(Rect parent)
    {
        var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
        var place = AnchorPoint(parent) + AnchoredPosition;
        return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, place.X, place.Y);
    }

    /// <summary>Takes the local placement that puts it where <paramref name="world"/> says.</summary>
    internal void Match(Matrix3x2 world)
    {
        if (Matrix3x2.Invert(Object.Parent?.Transform.ToWorld ?? Matrix3x2.Identity, out var fromWorld))
        {
            var local = world * fromWorld;
            var width = new Vector2(local.M11, local.M12).Length();
            LocalPosition = local.Translation;
            Rotation = float.RadiansToDegrees(MathF.Atan2(local.M12, local.M11));
            Scale = width == 0 ? Vector2.Zero : new Vector2(width, local.GetDeterminant() / width);
        }
    }

    private Vector2 AnchorPoint(Rect parent) => parent.Min + (parent.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot)));
}
