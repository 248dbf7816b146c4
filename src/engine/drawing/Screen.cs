namespace Quorvin.Engine.Drawing;

/// <summary>The screen as the game sees it: the same design pixels in a window of any size, from the lower left corner.</summary>
public static class Screen
{
    public static readonly Vector2 DesignSize = new(1080, 1920);

    private static readonly RunLocal<Vector2> Current = new(() => DesignSize);
    private static readonly RunLocal<bool> Lacking = new();
    private static readonly RunLocal<long> Whole = new();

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
        internal set
        {
            Lacking.Value = !value;
            Whole.Value += value ? 1 : 0;
        }
    }

    /// <summary>
    /// How many frames have been drawn lacking nothing. Whatever waits for a whole screen waits for the next of these, since the last
    /// frame drawn may be older than what it waits for, such as a scene built since.
    /// </summary>
    public static long FramesWhole => Whole.Value;

    /// <summary>Whether the frames of this run are drawn, as in a window; a game played without one draws nothing.</summary>
    public static bool IsDrawn => Run.Current.Loop.IsDrawn;

    /// <summary>A PNG of what a window of this size would show now.</summary>
    public static byte[] Capture(int width = 1080, int height = 1920) => new Snapshot(width, height).Develop();
}
