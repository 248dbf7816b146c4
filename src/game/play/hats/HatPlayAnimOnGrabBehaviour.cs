/*
 * Ties one handler to four catch events of the claw while the hat is enabled, so an egg, a gem, a
 * coin and a pinata all bring the same animations and sound.
 */
namespace Quorvin.Play;

/// <summary>A hat that celebrates every catch.</summary>
public sealed class HatPlayAnimOnGrabBehaviour : HatBehaviour
{
    public required IReadOnlyList<Animator> _animator { get; init; }

    /// <summary>The state to play on the animator at the same place.</summary>
    public required IReadOnlyList<string> _animName { get; init; }

    public SoundName? _sfxName { get; init; }

    public required GrabBehaviour _grabBehaviour { get; init; }

    protected override void OnEnable()
    {
        _grabBehaviour.OnGrabEgg += Celebrate;
        _grabBehaviour.OnGrabGem += Celebrate;
        _grabBehaviour.OnGrabCoin += Celebrate;
        _grabBehaviour.OnGrabPinata += Celebrate;
    }

    /// <summary>
    /// Must mirror OnEnable event by event: a subscription left behind would still call the
    /// disabled hat, and would call it twice after the next enabling.
    /// </summary>
    protected override void OnDisable()
    {
        _grabBehaviour.OnGrabEgg -= Celebrate;
        _grabBehaviour.OnGrabGem -= Celebrate;
        _grabBehaviour.OnGrabCoin -= Celebrate;
        _grabBehaviour.OnGrabPinata -= Celebrate;
    }

    private void Celebrate()
    {
        if (IsPopupOpen)
        {
            return;
        }

        // Zip pairs by index and stops at the shorter list: with three animators and two names,
        // the third animator is left alone.
        foreach (var (animator, state) in _animator.Zip(_animName))
        {
            animator.Play(state);
        }

        Sfx.PlayUnique(_sfxName);
    }
}
