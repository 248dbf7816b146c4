/*
 * Fills a grid with one slot for each hat in the requested range and tracks which one is selected.
 * ShowHatsInRange rebuilds the page; after that, AddItemToCollection and SelectHatWithId reach
 * only the hats on it and ignore others. A selection, by id or by a slot's callback, goes through
 * Select, which also informs the selector popup.
 */
namespace Quorvin.Collection;

/// <summary>One page of the hat selector's grid.</summary>
public sealed class HatCollectionController : Component
{
    /// <summary>As both ends of a range, it stands for every hat.</summary>
    public const int Everything = -1;

    public required Template collectionItemPrefab;
    public required SceneObject GridContent;
    /// <summary>
    /// Must be set before a slot is selected, since Select calls it without a check.
    /// </summary>
    public PopupHatSelectorController hatSelectorController = null!;

    private readonly List<HatCollectionItemController> slots = [];

    public HatCollectionItemController? previousSelectedItem { get; private set; }

    public void ShowHatsInRange(int from, int count)
    {
        ClearAllHatsShown();
        var all = HatManager.Instance.GetAllHats();
        // From 12 with a count of 6 gives the hats at positions 12 to 17. A range that runs past
        // the end gives a shorter or empty page, and Everything at one end only gives no hats.
        var page = (from, count) switch
        {
            (Everything, Everything) => all,
            (Everything, _) or (_, Everything) => [],
            _ => all.Skip(from).Take(count),
        };

        foreach (var hat in page)
        {
            var slot = collectionItemPrefab.Instantiate(GridContent).Require<HatCollectionItemController>();
            slot.Object.Name = hat.id;
            slots.Add(slot);
            SetUp(slot, hat);
        }
    }

    public void ClearAllHatsShown()
    {
        GridContent.DestroyChildren();
        slots.Clear();
        previousSelectedItem = null;
    }

    /// <summary>Unlocks the slot of a hat that the player has come to own.</summary>
    public void AddItemToCollection(string hatId)
    {
        if (SlotOf(hatId) is { locked: true } slot)
        {
            // SetUp asks the player about ownership again, so the hat must already be granted by
            // now or the slot stays locked.
            SetUp(slot, slot.hat);
        }
    }

    /// <summary>Selects an owned hat of this page.</summary>
    public void SelectHatWithId(string hatId)
    {
        if (SlotOf(hatId) is { locked: false } slot)
        {
            Select(slot);
        }
    }

    private HatCollectionItemController? SlotOf(string hatId) => slots.Find(slot => slot.hat.id == hatId);

    private void SetUp(HatCollectionItemController slot, Hat hat)
    {
        var player = PlayerManager.Instance;
        slot.SetHat(hat, locked: !player.HasHat(hat.id), selected: hat.id == player.GetCurrentHatId(), () => Select(slot));
        if (slot.isSelected)
        {
            previousSelectedItem = slot;
        }
    }

    private void Select(HatCollectionItemController slot)
    {
        slots.ForEach(other => other.isSelected = other == slot);
        previousSelectedItem = slot;
        hatSelectorController.ShowSelectedHat(slot.hat.id);
        hatSelectorController.ShowPageIndicators();
    }
}
