namespace Quorvin.Stage;

/// <summary>The places that every world's cabinet shares, in the art's pixels (y down), and their way into the world.</summary>
internal static class MachineGeometry
{
    public const float GlassLeft = 100;
    public const float GlassRight = 980;
    public const float GlassTop = 350;
    public const float GlassBottom = 1280;

    /// <summary>Items rest a little above the rim, on the floor that the backdrop shows.</summary>
    public const float Floor = 1266;
    public const float Rail = 392;

    /// <summary>
    /// The height of Quorvin's head at rest, which leaves room for the tallest hat: its tip, 226 above the middle of the head,
    /// stays clear of the trolley, which hangs 40 below the rail.
    /// </summary>
    public const float ClawRest = 660;

    // What is drawn over what, all below the HUD.
    public const int BackgroundOrder = 0;
    public const int FlightOrder = 5;
    public const int ItemOrder = 10;
    public const int ClawOrder = 15;
    public const int CabinetOrder = 20;
    public const int ControlsOrder = 30;
    public const int EffectOrder = 40;

    public static float Units(float pixels) => pixels / Camera.PixelsPerUnit;

    public static Vector2 Units(float x, float y) => new(Units(x), Units(y));

    public static Vector2 InWorld(float artX, float artY) => Units(artX - (Screen.DesignSize.X / 2), (Screen.DesignSize.Y / 2) - artY);

    /// <summary>A node below which an object of the world is laid out in pixels.</summary>
    public static SceneObject InPixels(params ISceneNode?[] children) => Node("Look", children).Scaled(Units(1));

    public static SceneObject PlacedAt(this SceneObject node, Vector2 world) => node.At(world.X, world.Y);
}
