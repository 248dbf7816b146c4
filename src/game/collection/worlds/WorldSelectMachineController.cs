/*
 * Runs the world selector scene. Begin waits until the carousel has built its islands, makes the
 * first selection and only then unlocks the buttons. After that a button press or swipe goes
 * through Step, which turns the carousel first and then lets SelectMachine refresh the name,
 * progress, background and mascot for the world in front. The selected index counts in the
 * container's own list, so it fits the islands and the page dots alike. Each selection also writes
 * its id to the player as the machine to display.
 */
namespace Quorvin.Collection;

/// <summary>The world selector: browses the worlds, unlocks them and enters them.</summary>
public sealed partial class WorldSelectMachineController : Component
{
    private const float ReversalPauseSeconds = 0.3f;
    private const float LockedMusicLevel = 0.05f;

    private static readonly SoundName[] quorvinSounds = GrabButtonBehaviour.quorvinSounds;

    public required Button collectionButton;
    public required Button puzzlesButton;
    public required WorldsContainerController worldsContainerController;
    public required WorldBackgroundsController worldBackgroundsController;
    public WorldQuorvinController? worldQuorvinController;
    public DotPagesController? dotPagesController;

    /// <summary>
    /// Stays -1 until the first selection, and SelectMachine takes that as the sign that the
    /// islands still have to be laid out. Selected throws while it is -1.
    /// </summary>
    private int currentSelectedMachineIndex = -1;
    private float leftPress;
    private float rightPress;

    public string? currentSelectedMachineId { get; private set; }

    public bool buttonsLocked { get; private set; } = true;

    private static MachineManager Machines => MachineManager.Instance;

    private static PlayerManager Player => PlayerManager.Instance;

    /// <summary>The worlds that have islands. Unlike the manager's list, it stays the same when a world closes meanwhile.</summary>
    private List<Machine> Worlds => worldsContainerController.machines;

    private Machine Selected => Worlds[currentSelectedMachineIndex];

    public void OnLeftButtonPressed()
    {
        // Only a change of direction has to wait; repeated presses to one side are not held back.
        // After a right press at 10.0 s, a left press at 10.2 s is ignored and one at 10.4 s is
        // accepted.
        if (!buttonsLocked && Time.Now - rightPress >= ReversalPauseSeconds)
        {
            leftPress = Time.Now;
            Step(-1, IslandMovementDirection.RIGHT);
            AnnounceSelection();
        }
    }

    public void OnRightButtonPressed()
    {
        if (!buttonsLocked && Time.Now - leftPress >= ReversalPauseSeconds)
        {
            rightPress = Time.Now;
            if (Step(1, IslandMovementDirection.LEFT))
            {
                AnnounceSelection();
            }
        }
    }

    public void SelectMachine(string selectedMachineId, bool forceSelect)
    {
        // A step past either end of the row comes here with the id unchanged, so nothing is
        // refreshed. With forceSelect the same world is set up again.
        if (selectedMachineId == currentSelectedMachineId && !forceSelect)
        {
            return;
        }

        // Must be read before the index is overwritten. Only the first selection places the
        // islands from here; later ones count on Step having turned the carousel already.
        var isFirst = currentSelectedMachineIndex < 0;
        currentSelectedMachineIndex = IndexToDisplay(selectedMachineId);
        // Taken from the list and not from the argument, because IndexToDisplay may have fallen
        // back to another world.
        var id = currentSelectedMachineId = Selected.id;
        if (isFirst)
        {
            worldsContainerController.SelectIslandWithoutAnimation(currentSelectedMachineIndex);
        }

        ChangeMachineNameInPaper(id);
        Player.currentMachineToDisplay = id;
        worldCompletedContainer.Active = Machines.IsMachineCollectionCompleted(id);
        CheckMachineButtonStates(id);
        SetMachineToyProgress(id);
        SetupTimeLimitedWorld(id);
        worldBackgroundsController.SelectMachineBackground(id);
        worldQuorvinController?.Init(EnterSelectedWorld);
    }

    public void LockButtons(bool doLock)
    {
        // Swipes arrive through the same two press handlers as the buttons, so this flag holds
        // them back too.
        buttonsLocked = doLock;
        collectionButton.Interactable = puzzlesButton.Interactable = !doLock;
    }

    public void UpdatePageDotSelection(int newIndex) => dotPagesController?.SelectDot(newIndex);

    public void ShowQuorvin(bool show)
    {
        // A request made during a move is dropped, not queued, which is why SettleQuorvin waits
        // for the move to end before it asks.
        if (worldQuorvinController is { isAnimating: false } mascot)
        {
            mascot.ShowQuorvin(show);
        }
    }

    protected override void OnStart() => StartRoutine(Begin());

    private IEnumerator<Wait> Begin()
    {
        LockButtons(true);
        yield return GatedComponent.Gate;
        // The list of worlds is empty until the container is ready, so an index looked up earlier
        // would point at no world.
        yield return Wait.Until(worldsContainerController.IsReady);

        var index = IndexToDisplay(Player.GetCurrentMachineToDisplay());
        dotPagesController?.Init(Worlds, index);
        SelectMachine(Worlds[index].id, forceSelect: false);
        LockButtons(false);
        PopupBaseController.OnPopupToggling += OnPopupToggling;
        // The event is static and would otherwise go on calling this controller after it has been
        // destroyed.
        WhenDestroyed(() => PopupBaseController.OnPopupToggling -= OnPopupToggling);
        AnnounceSelection();
    }

    /// <summary>The machine's place, or, when it has no island, that of the current machine or of the first world.</summary>
    private int IndexToDisplay(string machineId)
    {
        string[] choices = [machineId, Player.GetCurrentMachine(), PlayerData.FirstMachine];
        // A world without an island gives -1, so indexes of -1, 3 and 0 yield 3. If all three are
        // -1, FirstOrDefault yields 0, which is still the first place in the list.
        return choices.Select(IndexOf).FirstOrDefault(index => index >= 0);
    }

    private int IndexOf(string machineId) => Worlds.FindIndex(machine => machine.id == machineId);

    /// <summary>Turns the carousel, and answers whether another world came to the front.</summary>
    private bool Step(int offset, IslandMovementDirection directionForGoingOut)
    {
        var before = currentSelectedMachineIndex;
        LockButtons(true);
        currentSelectedMachineIndex = worldsContainerController.SelectIsland(before + offset, directionForGoingOut);
        SelectMachine(Selected.id, forceSelect: false);
        LockButtons(false);
        return currentSelectedMachineIndex != before;
    }

    private void AnnounceSelection()
    {
        UpdatePageDotSelection(currentSelectedMachineIndex);
        // A world that is not yet playable, or whose prize is not yet redeemed, plays its music at
        // 0.05 instead of 1.
        AudioManager.Instance.PlayMusic(Selected.backgroundMusic, Machines.IsMachineDisplayable(Selected.id) ? 1 : LockedMusicLevel);
    }

    private void OnPopupToggling(bool isShowing, SceneObject popup) => SettleQuorvin();

    // He finishes the move he is making first, so that a popup closed at once does not leave him out of sight.
    private void SettleQuorvin() => After(
        Wait.Until(() => worldQuorvinController is not { isAnimating: true }),
        () => ShowQuorvin(!buttonsLocked && PopupManager.Instance.GetOpenPopupsAmount() == 0));
}
