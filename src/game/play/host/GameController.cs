/*
 * Builds the full list of systems for the claw machine and lets the base class run it. The list
 * goes from input through creating and placing views to the rules for taps, falls and catches,
 * then to saving and timers, and ends with notifications, effects and destruction.
 * SetFallingPhaseSystem stands before the phase notifications, so a grab press can change the
 * phase and move the button in one frame. Destruction stands last, so a request that is born with
 * isDestroy, such as the one for new content in a refill, can still be read by the systems in
 * between.
 */
namespace Quorvin.Play;

/// <summary>Runs the claw machine of the main scene, once a frame, after everything else has updated.</summary>
public sealed class GameController : MinigameHost
{
    /// <summary>The floor that a refill opens.</summary>
    public required Collider _collider { get; init; }

    /// <summary>
    /// Goes to AddViewSystem with allInContainer false, whereas the mimic passes its claw spawn
    /// point and true.
    /// </summary>
    public required SceneObject _canvasElementsContainer { get; init; }

    /// <summary>The physics layers on which a tap looks for something to use.</summary>
    public required string[] _usableItemsMask { get; init; }

    /// <summary>
    /// The pinata system and the use-reward system get the same controller.
    /// </summary>
    public required CurrenciesController _currenciesController { get; init; }

    /// <summary>The order matters: a system sees the changes of a later one only in the next frame.</summary>
    public override SystemList createSystems(Contexts contexts) => new("Systems")
    {
        new EmitInputSystem(contexts),
        new CreatePlayerSystem(contexts),
        new LoadMachineContentSystem(contexts),
        new DeactivateMachineColliderSystem(contexts, _collider),
        new ActivateMachineColliderSystem(contexts, _collider),
        new SpawnMachineContentSystem(contexts),
        new AddViewSystem(contexts, _canvasElementsContainer, allInContainer: false),
        new PlaceClawInSpawnPointSystem(contexts, _clawSpawnPoint),
        new PlaceItemsInSpawnPointSystem(contexts),

        new UseOnTouchBeganSystem(contexts, _usableItemsMask),
        new UsePinataSystem(contexts, _currenciesController),
        new OnUseRewardSystem(contexts, _currenciesController),
        new SetFallingPhaseSystem(contexts),
        new ClawMovementSystem(contexts),
        new ProcessGrabbedSystem(contexts),
        new ProcessRewardPhaseSystem(contexts),
        new ProcessGrabbedPinataSystem(contexts),

        new FollowTargetSystem(contexts),
        new RenderPositionSystem(contexts),
        new SaveMachineContentSystem(contexts),
        new LifeTimeSystem(contexts),
        new CooldownSystem(contexts),
        new ConsumeItemWithUsesSystem(contexts),

        new NotifyTouchStationaryListenersSystem(contexts),
        new NotifyTouchMovedListenersSystem(contexts),
        new NotifyTouchEndedListenersSystem(contexts),
        new NotifyGrabButtonPressedListenersSystem(contexts),
        new NotifyGrabbingPhaseListenersSystem(contexts),
        new NotifyReturningPhaseListenersSystem(contexts),
        new NotifyFallingPhaseListenersSystem(contexts),
        new NotifyMovingPhaseListenersSystem(contexts),
        new NotifyInteractivePhaseListenersSystem(contexts),
        new NotifyOnUsedListenersSystem(contexts),
        new NotifyEggGrabbedListenerSystem(contexts),
        new NotifyGemGrabbedListenerSystem(contexts),

        new OnUseVfxSystem(contexts),
        new OnDestroyVfxSystem(contexts),
        new OnInteractableVfxSystem(contexts),
        new DestroyEntityChildsSystem(contexts),
        new DestroyViewSystem(contexts),
        new DestroyEntitySystem(contexts),
    };

    /// <summary>
    /// Has no effect before the readiness gate or after ResetMinigame, because the base class then
    /// holds no list. A grab press made during the frame's updates is already in the input context
    /// when the systems run.
    /// </summary>
    protected override void OnLateUpdate() => RunSystems();
}
