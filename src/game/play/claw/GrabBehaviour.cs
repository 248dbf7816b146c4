namespace Quorvin.Play;

/// <summary>Closes the claw on the item nearest to its tip, and then sends it back up.</summary>
public sealed class GrabBehaviour : BaseBehaviour, IGrabbingPhaseListener
{
    private const float PullSeconds = 0.3f;
    private const float GrabSeconds = 0.8f;

    /// <summary>The body on its way to the tip, which is not yet flagged as grabbed.</summary>
    private RigidBody? pulled;

    public event Action? OnGrabEgg;

    public event Action? OnGrabGem;

    public event Action? OnGrabCoin;

    public event Action? OnGrabPinata;

    public required Transform grabbingPoint { get; init; }

    /// <summary>The radius of the grab circle, in world units.</summary>
    public float grabRange { get; init; } = 0.5f;

    public override void Init() => Entity.AddGrabbingPhaseListener(this).AddGrabbingPosition(grabbingPoint);

    /// <summary>Whether a fall from here would close on a thing that lies at that place: whether it is within the grab circle's width of the claw.</summary>
    public bool Reaches(Vector2 place) => MathF.Abs(place.X - Transform.Position.X) <= grabRange;

    public void GrabbingPhase()
    {
        var target = PhysicsScene.OverlapCircle(grabbingPoint.Position, grabRange)
            .Select(collider => collider.Object.GetEntityLink()?.entity)
            .FirstOrDefault(entity => entity is { isItem: true });
        if (target is { isGrabbed: false })
        {
            Pull(target);
        }

        After(Wait.Seconds(GrabSeconds), () =>
        {
            if (IsLinked)
            {
                Entity.IsGrabbingPhase(false).IsReturningPhase(true);
            }
        });
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LetGo();
    }

    private void Pull(Entity item)
    {
        (item.isEgg ? OnGrabEgg : item.isGem ? OnGrabGem : item.isCoin ? OnGrabCoin : OnGrabPinata)?.Invoke();
        pulled = item.rigidBody2D.value;
        pulled.IsKinematic = true;
        pulled.Transform.TweenPosition(grabbingPoint.Position, PullSeconds).Eased(Ease.OutBack);
        After(Wait.Seconds(PullSeconds), TakeHold);
    }

    // A refill may have flushed the item while it was being pulled.
    private void TakeHold()
    {
        if (pulled?.Object.GetEntityLink()?.entity is { isItem: true } item)
        {
            item.isGrabbed = true;
            pulled = null;
        }

        LetGo();
    }

    private void LetGo()
    {
        if (pulled is { IsRunning: true })
        {
            Tween.KillAll(pulled.Transform);
            pulled.IsKinematic = false;
        }

        pulled = null;
    }
}
