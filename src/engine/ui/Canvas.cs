namespace Quorvin.Engine.Ui;

/// <summary>Makes its root object cover the screen, with everything below it measured in design pixels.</summary>
public sealed class Canvas : Component
{
    /// <summary>Whether the canvas keeps its design width (0) or its design height (1) on a screen of other proportions.</summary>
    public float MatchWidthOrHeight
    {
        get;
        set
        {
            field = value;
            if (IsAlive)
            {
                Fit();
            }
        }
    } = 1;

    public static SceneObject Create(string name, int sortOrder)
    {
        var root = new SceneObject(name) { SortOrder = sortOrder };
        root.Add<Canvas>().Fit();
        return root;
    }

    /// <summary>Lays the canvas over all that the camera sees.</summary>
    public void Fit()
    {
        Transform.Position = Vector2.Zero;
        var ratio = Screen.Size / Screen.DesignSize;
        Transform.SizeDelta = Screen.Size / float.Lerp(ratio.X, ratio.Y, MatchWidthOrHeight);
        Transform.Scale = new Vector2(2 * Camera.Size / Transform.SizeDelta.Y);
    }
}

/// <summary>Fades its object with everything below it, and can let touches through all of it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool BlocksTouches { get; set; } = true;

    /// <summary>
    /// While on, nothing below is shown, but its pictures are painted as if it were, so that it can appear whole once
    /// <see cref="LacksPictures"/> says they are at hand.
    /// </summary>
    public bool WaitsForPictures
    {
        get;
        set
        {
            field = value;
            LacksPictures &= value;
        }
    }

    /// <summary>Whether a picture below was still being painted in the last frame drawn while it waits. Where nothing draws, never.</summary>
    public bool LacksPictures { get; internal set; }

    /// <summary>When off, what lies below still takes the touches but does nothing with them.</summary>
    public bool Interactable { get; set; } = true;
}

/// <summary>Hides whatever of its object and its children lies outside its rectangle, from the eye and from the finger.</summary>
public sealed class Mask : Component;
