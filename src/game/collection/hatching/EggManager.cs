namespace Quorvin.Collection;

/// <summary>The catalogue of eggs. It also puts a won or a stored egg into its hatching slot.</summary>
public sealed class EggManager : Singleton<EggManager>
{
    private List<Egg>? eggs;

    public delegate void FreeSlot(bool hasFreeSlot);

    public event FreeSlot? hasNextFreeSlot;

    public static Template ItemPrefab => Template.Load(Templates.Item);

    public bool ready => eggs is not null;

    // Not kept: this manager outlives the scene that holds the bar.
    private static SceneObject? Slots => SceneObject.Find(SlotsController.Path + "/Slots");

    private static PlayerManager Player => PlayerManager.Instance;

    public bool IsReady() => ready;

    public Egg? GetOneById(string? id) => Init().Find(egg => egg.id == id);

    /// <param name="time">When a stored egg hatches; the minimum for a new one.</param>
    /// <param name="slotName">Null for the first free slot.</param>
    public void EggToHatch(Egg egg, DateTime time, string? slotName, bool showPopup)
    {
        slotName ??= Player.GetFreeSlot();
        if (!string.IsNullOrEmpty(slotName))
        {
            var slot = Slots?.Child(slotName) ?? throw new InvalidOperationException($"This scene has no hatching slot \"{slotName}\".");
            Place(egg, time, slot.Require<SlotButtonController>(), showPopup);
        }

        TriggerCheckOfNextFreeSlot();
    }

    public void TriggerCheckOfNextFreeSlot() => hasNextFreeSlot?.Invoke(Player.GetFreeSlot() is not null);

    /// <summary>The first machine that can hold the egg.</summary>
    public Machine? GetMachine(Egg egg) => MachineManager.Instance.GetAllMachines(true)
        .Find(machine => DAO.Content.Areas.ContentData.Exists(row => row.id == machine.contentDataId && row.entityId == egg.id));

    protected override void OnStart() => After(Wait.Until(PreFetchAndCacheThings.Instance.IsReady), () => Init());

    private static void Place(Egg egg, DateTime time, SlotButtonController slot, bool showPopup)
    {
        var item = ItemPrefab.Instantiate(slot.Object).Require<ItemController>();
        slot.ToggleUse();

        var machineId = ContentData.GetMachineForContent(egg.id).id;
        var eggTime = EggTime.GetEggTimeByAmountAndRarity(Player.GetcollectedToys(machineId).Count, egg.rarity, machineId);
        Player.GrantEgg(egg.id, slot.slotIndex);
        item.Init(egg, eggTime, time, slot);

        TutorialHelper.TryToShowQuorvinTeachingSomething();
        if (showPopup && TutorialHelper.IsTutorialDone())
        {
            PopupSpeedUpEggHatchingController.InScene?.Show(item, slot);
        }
    }

    private List<Egg> Init() => eggs ??= [.. DAO.Content.Items.Egg];
}
