/*
 * Switches on the crown and speed-up marks when BoostController plays the effects of a new boost.
 */
namespace Quorvin.Collection;

/// <summary>The marks that boosts leave on an egg's picture.</summary>
public sealed class EggBoostersBehaviour : Component
{
    public required Animator _crownAnimator;
    public required Animator _speedupAnimator;

    public Animator _animator => Object.Require<Animator>();

    public void ActivateCrown()
    {
        // A crown already showing is left alone, so its entrance does not play again.
        if (!_crownAnimator.Object.Active)
        {
            _crownAnimator.Object.Active = true;
            _crownAnimator.Play("CrownActivate");
        }
    }

    public void AccelerateEgg() => _speedupAnimator.Object.Active = true;
}
