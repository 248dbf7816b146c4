namespace Quorvin.Collection;

/// <summary>The bar of hatching slots. It builds them, and puts the stored eggs back.</summary>
public sealed class SlotsController : GatedComponent
{
    public const string Path = "/CanvasBottomUI/SlotsContainer";

    public required Template TutorialArrow;
    public required SceneObject tutorialObject;
    public required SceneObject slotsContainer;

    private readonly List<SlotButtonController> slotControllers = [];

    public static SlotsController? InScene => SceneObject.Find(Path)?.Get<SlotsController>();

    private static PlayerManager Player => PlayerManager.Instance;

    public void RefreshSlots() => slotControllers.ForEach(slot => slot.ShowAsLocked(slot.IsLocked));

    /// <summary>Shows or hides all slots but the first, as soon as they exist.</summary>
    public void DisplayNonTutorialSlots(bool show) =>
        After(Wait.Until(() => slotControllers.Count > 0), () => slotControllers[1..].ForEach(slot => slot.Object.Active = show));

    public void ShowHideTutorialArrow(bool active) => HintArrows.Show(tutorialObject, active);

    public void CheckForSlotsArt() => slotControllers.ForEach(slot => slot.ShowSlotArt());

    public void ApplyBoostAnimations() => slotControllers.ForEach(slot => slot.Item?.ApplyBoostAnimations(slot.slotIndex));

    protected override void OnReady()
    {
        if (!Player.IsTutorialDone())
        {
            TutorialArrow.Instantiate(tutorialObject);
            tutorialObject.Active = false;
        }

        var slotPrefab = Template.Load(MachineManager.Instance.GetMachine(Player.GetCurrentMachine())?.slotAssetPath);
        for (var index = 0; index < Player.GetPlayerSlots(); index++)
        {
            var slot = slotPrefab.Instantiate(slotsContainer).Require<SlotButtonController>();
            slot.Object.Name = PlayerManager.SlotName(index);
            slot.Init(index, Player.GetFreeSlotsAmount() <= index, RefreshSlots);
            slotControllers.Add(slot);
        }

        foreach (var (place, stored) in Player.GetAllSlots().Index())
        {
            if (stored is not null)
            {
                Restore(place, stored);
            }
        }
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.A) && AppConfig.showDebugStuff && Player.ready)
        {
            Player.ResetDailyTasks();
        }
    }

    private void Restore(int place, PlayerSlotContains stored)
    {
        if (stored.index != place)
        {
            // Only a damaged save holds such a record. The profile knows a slot by its place in the list, so the egg stays there,
            // where it can be opened and leaves no slot taken for good.
            Log.Warning($"The saved game names slot {stored.index} for the egg \"{stored.element}\" in slot {place}. It stays in slot {place}.");
            stored.index = place;
        }

        if (slotControllers.ElementAtOrDefault(place) is null)
        {
            // The eggs after it still show, and it stays in the save.
            Log.Warning($"The saved game has the egg \"{stored.element}\" in slot {place}, which the bar does not have. It is left out.");
        }
        else if (EggManager.Instance.GetOneById(stored.element) is { } egg)
        {
            EggManager.Instance.EggToHatch(egg, stored.time, PlayerManager.SlotName(stored.index), showPopup: false);
        }
        else
        {
            // With no egg to tap, the slot would stay taken for good.
            Log.Warning($"{PlayerManager.SlotName(stored.index)} held the egg \"{stored.element}\", which the content does not know. It is free again.");
            Player.FreeSlot(stored.index);
        }
    }
}
