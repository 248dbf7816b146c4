namespace Quorvin.Engine.Drawing;

/// <summary>The one orthographic camera, which looks at the world's origin.</summary>
public static class Camera
{
    /// <summary>Half the screen's height, in world units.</summary>
    public const float Size = 5;

    /// <summary>Design pixels in a world unit.</summary>
    public const float PixelsPerUnit = 192;

    private static readonly RunLocal<(float Size, float Rotation)> View = new(() => (Size, 0));

    /// <summary>The half height that is drawn. It is for passing effects: layout and touches keep to <see cref="Size"/>.</summary>
    public static float ViewSize
    {
        get => View.Value.Size;
        set => View.Value.Size = value;
    }

    /// <summary>The degrees by which the drawn view is turned, as an effect like <see cref="ViewSize"/>.</summary>
    public static float ViewRotation
    {
        get => View.Value.Rotation;
        set => View.Value.Rotation = value;
    }

    public static Vector2 ScreenToViewport(Vector2 screen) => screen / Screen.Size;

    public static Vector2 ScreenToWorld(Vector2 screen) => (screen - (Screen.Size / 2)) * (2 * Size / Screen.Size.Y);

    public static Vector2 WorldToScreen(Vector2 world) => (world * (Screen.Size.Y / (2 * Size))) + (Screen.Size / 2);

    public static Vector2 WorldToViewport(Vector2 world) => ScreenToViewport(WorldToScreen(world));
}
