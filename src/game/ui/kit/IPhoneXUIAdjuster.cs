/*
 * On creation, compares the screen's height with its width and, when the ratio is 1.9 or more,
 * overrides the canvas's match value and shifts the listed transforms once.
 */
namespace Quorvin.Ui;

/// <summary>Makes room on a screen that is much taller than it is wide.</summary>
public sealed class IPhoneXUIAdjuster : Component
{
    private const float TallRatio = 1.9f;

    public List<Transform> rectsToOffset = [];
    public int yOffset;
    public int wOffset;
    public float canvasScalerOverridenMatch = 0.1f;

    public static bool IsResolution(int w, int h) => Screen.Width == w && Screen.Height == h;

    protected override void OnCreate()
    {
        // A 1080 by 2340 screen gives about 2.17 and is adjusted; 1080 by 1920 gives about 1.78
        // and stays untouched.
        if (Screen.Size.Y / Screen.Size.X < TallRatio)
        {
            return;
        }

        Log.Info("--If A");
        Log.Info("-- ScaleStuff A");
        if (Get<Canvas>() is { } scaler)
        {
            Log.Info("-- ScaleStuff B");
            scaler.MatchWidthOrHeight = canvasScalerOverridenMatch;
        }

        rectsToOffset.ForEach(rect => rect.AnchoredPosition += new Vector2(wOffset, yOffset));
    }
}
