namespace Quorvin.Engine.Ui;

/// <summary>Scrolls content that hangs from the top of its masked rectangle, by drag and by wheel.</summary>
public sealed class ScrollList : HitArea, IDragHandler, IWheelHandler
{
    private const float SpeedPerNotch = 1100;
    private const float Friction = 7;

    private float speed;
    private bool draggedThisFrame;

    /// <summary>A child anchored and pivoted at its top edge.</summary>
    public required Transform Content { get; init; }

    /// <summary>How far it is scrolled down from the top.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Math.Max(0, Content.Size.Y - Transform.Size.Y)) };
    }

    void IDragHandler.OnDrag(Vector2 screenDelta)
    {
        Offset += screenDelta.Y;
        speed = Time.Delta > 0 ? screenDelta.Y / Time.Delta : 0;
        draggedThisFrame = true;
    }

    void IWheelHandler.OnWheel(float notchesUp) => speed -= notchesUp * SpeedPerNotch;

    protected override void OnUpdate()
    {
        Offset += draggedThisFrame ? 0 : speed * Time.Delta;
        speed = MathF.Abs(speed) < 5 ? 0 : speed * MathF.Exp(-Friction * Time.Delta);
        draggedThisFrame = false;
    }
}
