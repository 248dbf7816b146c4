/*
 * Enabling starts a routine that tweens the graphic towards one colour per blinkTimer period,
 * alternating, for as long as continueForever holds; StopBlinking clears that flag, kills the
 * graphic's tweens and restores originalColor.
 */
namespace Quorvin.Ui;

/// <summary>Lets a graphic swing between two colours while it is enabled.</summary>
public sealed class BlinkingColorBehaviour : Component
{
    public required Graphic imageToBlink;
    public required Color originalColor;
    public required Color blinkColor;
    public float blinkTimer = 0.5f;
    public bool continueForever = true;

    public void StopBlinking()
    {
        continueForever = false;
        Tween.KillAll(imageToBlink);
        imageToBlink.Color = originalColor;
    }

    protected override void OnEnable()
    {
        StopAllRoutines();
        StartRoutine(Blink());
    }

    protected override void OnDisable() => StopBlinking();

    private IEnumerator<Wait> Blink()
    {
        for (var lit = true; continueForever; lit = !lit)
        {
            // The tween takes half the period: at 0.5 seconds the colour moves for 0.25 and rests
            // for 0.25.
            imageToBlink.TweenColor(lit ? blinkColor : originalColor, blinkTimer / 2);
            yield return Wait.Seconds(blinkTimer);
        }

        StopBlinking();
    }
}
