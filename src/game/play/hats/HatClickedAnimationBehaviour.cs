/*
 * Keeps one flag that starts as open, in step with the animation played at the start, and picks
 * both animation and sound from it.
 */
namespace Quorvin.Play;

/// <summary>A hat that each tap opens or closes.</summary>
public sealed class HatClickedAnimationBehaviour : TappableHatBehaviour
{
    public required Animator _animator { get; init; }

    public required string openAnimName { get; init; }

    public required string closeAnimName { get; init; }

    public SoundName? sfxNameWhenClosing { get; init; }

    public SoundName? sfxNameWhenOpening { get; init; }

    public bool isOpen { get; private set; } = true;

    protected override void OnStart() => _animator.Play(openAnimName);

    protected override void Tap()
    {
        // Flipped first, so the two choices below go by the new state: the first tap makes it
        // false and plays closeAnimName with the closing sound.
        isOpen = !isOpen;
        _animator.Play(isOpen ? openAnimName : closeAnimName);
        Sfx.PlayUnique(isOpen ? sfxNameWhenOpening : sfxNameWhenClosing);
    }
}
