/*
 * Turns a touch into at most one swipe event, by storing where and when it began and comparing
 * that with its end. OnUpdate feeds in the current touch, and both detectors share this measuring;
 * they differ only in when they let a touch through. The zone detector does so while its object is
 * pressed and for one update after the release, because the end of the stroke still has to be read
 * then.
 */
namespace Quorvin.Ui;

/// <summary>Reports quick strokes anywhere on the screen.</summary>
public class SwipeDetectorController : Component
{
    private const float minSwipeDist = 0.4f;
    private const float maxSwipeTime = 0.5f;

    /// <summary>In screen pixels; used when above 0.</summary>
    public float minSwipeDistCustom;

    /// <summary>In seconds; used when above 0.</summary>
    public float maxSwipeTimeCustom;
    public bool detectionEnabled = true;

    private float fingerStartTime;
    private Vector2 fingerStartPos;
    /// <summary>
    /// Set when a touch begins and cleared when it ends, so that an end whose beginning was not
    /// seen reports nothing.
    /// </summary>
    private bool isSwipe;

    public delegate void SwipeEvent(Direction direction);

    public event SwipeEvent? OnSwipeEvent;

    public enum Direction
    {
        UP,
        DOWN,
        LEFT,
        RIGHT,
    }

    public void HandleSwipping(bool shouldAct)
    {
        if (shouldAct && Touchscreen.Current is { } touch)
        {
            HandleSwipping(touch);
        }
    }

    public void HandleSwipping(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            (isSwipe, fingerStartTime, fingerStartPos) = (true, Time.Now, touch.Position);
        }
        else if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            var stroke = touch.Position - fingerStartPos;
            // Both limits are strict: with the default time, 0.49 seconds can count and exactly
            // 0.5 cannot. A cancelled touch never counts, but still clears the state below.
            var counts = isSwipe && touch.Phase == TouchPhase.Ended
                && Time.Now - fingerStartTime < (maxSwipeTimeCustom > 0 ? maxSwipeTimeCustom : maxSwipeTime)
                && stroke.Length() > (minSwipeDistCustom > 0 ? minSwipeDistCustom : minSwipeDist);
            isSwipe = false;
            if (counts)
            {
                OnSwipeEvent?.Invoke(DirectionOf(stroke));
            }
        }
    }

    protected override void OnUpdate() => HandleSwipping(detectionEnabled);

    /// <summary>
    /// The longer axis decides and a tie goes to the vertical: (30, -50) gives DOWN, (-40, 40)
    /// gives UP. Y is taken to grow upwards.
    /// </summary>
    private static Direction DirectionOf(Vector2 stroke) => MathF.Abs(stroke.X) > MathF.Abs(stroke.Y)
        ? stroke.X > 0 ? Direction.RIGHT : Direction.LEFT
        : stroke.Y > 0 ? Direction.UP : Direction.DOWN;
}

/// <summary>Reports quick strokes that begin on its object's hit area.</summary>
public sealed class SwipeDetectorInZoneController : SwipeDetectorController, IPressHandler, IReleaseHandler
{
    private bool isPointerDown;
    private bool isPointerUpFrame;

    public void IsPointerDown() => isPointerDown = true;

    public void IsPointerUp() => (isPointerDown, isPointerUpFrame) = (false, true);

    void IPressHandler.OnPress() => IsPointerDown();

    void IReleaseHandler.OnRelease() => IsPointerUp();

    protected override void OnUpdate()
    {
        HandleSwipping(isPointerDown || isPointerUpFrame);
        // Cleared only after the touch was handled; left set, it would let in strokes that begin
        // outside the zone.
        isPointerUpFrame = false;
    }

    /// <summary>
    /// Forgets a press cut short by disabling, so that the next enabling does not start with
    /// detection on.
    /// </summary>
    protected override void OnDisable() => isPointerDown = isPointerUpFrame = false;
}
