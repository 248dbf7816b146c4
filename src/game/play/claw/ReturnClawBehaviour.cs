/*
 * Lifts the claw straight up to its idle height when the returning phase begins, and then starts
 * the reward phase.
 */
namespace Quorvin.Play;

/// <summary>Winds the claw back up to its rest height.</summary>
public sealed class ReturnClawBehaviour : BaseBehaviour, IReturningPhaseListener
{
    private const float ReturnSeconds = 2;

    public override void Init() => Entity.AddReturningPhaseListener(this);

    public void ReturningPhase()
    {
        var body = Object.Require<RigidBody>();
        // Keeps gravity and forces from working against the tween.
        body.IsKinematic = true;
        Transform.TweenPosition(Transform.Position with { Y = Entity.idlePosition.value.Y }, ReturnSeconds).Eased(Ease.InBack).Then(() =>
        {
            // The claw may have lost its entity during the two seconds.
            if (!IsLinked)
            {
                return;
            }

            Entity.IsReturningPhase(false).IsRewardPhase(true);
            body.IsKinematic = false;
        });
    }
}
