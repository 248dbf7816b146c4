namespace Quorvin.Engine.Drawing;

/// <summary>The screen as the game sees it: the same design pixels in a window of any size, from the lower left corner.</summary>
public static class Screen
{
    public static readonly Vector2 DesignSize = new(1080, 1920);

    private static readonly RunLocal<Vector2> Current = new(() => DesignSize);
    private static readonly RunLocal<bool> Lacking = new();

    public static Vector2 Size
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>False while the last frame lacked a picture that was still being painted. What covers a new scene waits for it.</summary>
    public static bool IsWhole
    {
        get => !Lacking.Value;
        internal set => Lacking.Value = !value;
    }

    /// <summary>A PNG of what a window of this size would show now.</summary>
    public static byte[] Capture(int width = 1080, int height = 1920) => new Snapshot(width, height).Develop();
}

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
