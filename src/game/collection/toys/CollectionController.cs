/*
 * Fills a grid with one range of toys and reuses its slots from page to page. ShowToysInRange
 * first draws each toy of the range as a silhouette, then colours those that the player has. The
 * two lists go by the same index: the id at position 3 belongs to the toy in slot 3, which is how
 * AddItemToCollection finds the picture to change.
 */
namespace Quorvin.Collection;

/// <summary>The grid of toys on the shelf: silhouettes, and in colour those that the player owns.</summary>
public sealed class CollectionController : Component
{
    /// <summary>For both ends of a range: all of the machine's toys.</summary>
    public const int All = -1;

    public required Template collectionItemPrefab;
    public required SceneObject GridContent;
    public required Color colorWhenBlack;

    private readonly List<string> preShownToysIds = [];
    private readonly List<Slot> slots = [];

    public void ShowToysInRange(int from, int count, string? machineId)
    {
        FillAllSlotsWithBlackVersionOfAssets(from, count, machineId);
        foreach (var (index, toyId) in preShownToysIds.Index())
        {
            if (PlayerManager.Instance.HasItem(toyId))
            {
                AddItemToCollection(index);
            }
        }
    }

    public void FillAllSlotsWithBlackVersionOfAssets(int from, int count, string? machineId)
    {
        // All must be given for both values or for neither. A mixed pair leaves the grid and the
        // ids as they were.
        if ((from == All) != (count == All))
        {
            return;
        }

        var toys = ToyManager.Instance.GetAllToys(string.IsNullOrEmpty(machineId) ? PlayerManager.Instance.GetCurrentMachineToDisplay() : machineId);
        preShownToysIds.Clear();
        foreach (var (index, toy) in (from == All ? toys : toys.Skip(from).Take(count)).Index())
        {
            // Slots are added one at a time and in order, so a new slot takes exactly this index.
            // Turning to a page of no more toys creates none.
            if (index == slots.Count)
            {
                slots.Add(CreateSlot());
            }

            ShowSilhouette(slots[index], toy);
            preShownToysIds.Add(toy.id);
        }

        // The whole slot goes, or a tap on the empty shelf would open a toy of the page before.
        foreach (var slot in slots.Skip(preShownToysIds.Count))
        {
            slot.Item.Object.Active = false;
        }
    }

    /// <summary>
    /// Needs an index that the last fill has covered, as it only changes a slot that already holds
    /// its toy.
    /// </summary>
    public void AddItemToCollection(int index)
    {
        var (item, picture, animator) = slots[index];
        picture.SetColor(Color.White);
        picture.image.Material = Material.Normal;
        item.SetViewable(true);
        animator.Enabled = true;
        animator.Play("toyIdle", Rng.Cosmetic.NextSingle());
    }

    public void ClearAllToysShown()
    {
        // The lists are cleared with the objects, or the next fill would write to destroyed slots.
        GridContent.DestroyChildren();
        slots.Clear();
        preShownToysIds.Clear();
    }

    /// <summary>
    /// Also undoes what AddItemToCollection did to a reused slot; otherwise a toy that the player
    /// lacks could appear in colour and open its card.
    /// </summary>
    private void ShowSilhouette(Slot slot, Toy toy)
    {
        var (item, picture, animator) = slot;
        item.Object.Active = true;
        item.SetToy(toy, viewable: false);
        item.Object.Name = picture.Object.Name = toy.id;
        // The picture is looked up by the id in lower case, while ownership is checked with the id
        // as written.
        picture.ShowSprite(toy.id.ToLowerInvariant());
        picture.SetColor(colorWhenBlack);
        picture.image.Material = Material.Silhouette;
        animator.Rebind();
        animator.Enabled = false;
    }

    private Slot CreateSlot()
    {
        var item = collectionItemPrefab.Instantiate(GridContent);
        var picture = Template.Load(Templates.Toy).Instantiate(item);
        return new Slot(item.Require<CollectionItemController>(), picture.Require<UILoadSpriteFromResources>(), picture.Require<Animator>());
    }

    private sealed record Slot(CollectionItemController Item, UILoadSpriteFromResources Picture, Animator Animator);
}
