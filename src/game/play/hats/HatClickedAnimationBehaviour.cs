namespace Quorvin.Play;

/// <summary>A hat that each tap opens or closes.</summary>
public sealed class HatClickedAnimationBehaviour : TappableHatBehaviour
{
    public required Animator _animator { get; init; }

    public required string openAnimName { get; init; }

    public required string closeAnimName { get; init; }

    public string sfxNameWhenClosing { get; init; } = "";

    public string sfxNameWhenOpening { get; init; } = "";

    public bool isOpen { get; private set; } = true;

    protected override void OnStart() => _animator.Play(openAnimName);

    protected override void Tap()
    {
        isOpen = !isOpen;
        _animator.Play(isOpen ? openAnimName : closeAnimName);
        if ((isOpen ? sfxNameWhenOpening : sfxNameWhenClosing) is not "" and var sound)
        {
            Sfx.PlayUnique(sound);
        }
    }
}
