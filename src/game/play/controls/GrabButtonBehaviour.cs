namespace Quorvin.Play;

/// <summary>The grab button. It stays down from the start of a fall until the claw can move again.</summary>
public sealed class GrabButtonBehaviour : Component, IPressHandler, IFallingPhaseListener, IMovingPhaseListener
{
    internal static readonly SoundName[] quorvinSounds = [Sounds.Wooh_01, Sounds.Wooh_02, Sounds.Wooh_03, Sounds.Wooh_04];

    public required Animator _animator { get; init; }

    public void OnPress()
    {
        if (!PlayerManager.Instance.IsTutorialDone())
        {
            TutorialHelper.AdvanceAt(TutorialStep.GrabButton, "TUTORIAL_GRAB_BUTTON_PRESSED");
            TutorialHelper.AdvanceAt(TutorialStep.SecondEggInMachine, "TUTORIAL_GRAB_BUTTON_SECOND_EGG_PRESSED");
        }

        StartMinigame();
    }

    /// <summary>Presses the button without the tutorial noticing.</summary>
    public void StartMinigame() => Contexts.sharedInstance.input.CreateEntity().IsGrabButtonPressed(true);

    public void FallingPhase()
    {
        Sfx.Play(Sounds.ButtonMachine);
        Sfx.Play(Rng.Cosmetic.Pick(quorvinSounds));
        _animator.Play("Pressed");
    }

    public void MovingPhase() => _animator.Play("Normal");

    protected override void OnStart() => Contexts.sharedInstance.game.CreateEntity().AddFallingPhaseListener(this).AddMovingPhaseListener(this);
}
