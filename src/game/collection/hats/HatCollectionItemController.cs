/*
 * Fills one cell of the grid from a hat and keeps its marks for lock, selection, purchase with
 * money and newness. SetHat loads the cell, and a tap selects it and runs the callback given
 * there; without a callback the tap is ignored. A hat stays new until its cell is tapped or
 * disabled, and both go through MarkSeen, which records it with the player manager.
 */
namespace Quorvin.Collection;

/// <summary>One hat's slot in the selector's grid.</summary>
public sealed class HatCollectionItemController : Component
{
    public required SceneObject selectedGO;
    public required SceneObject lockIcon;
    public required SceneObject hatContainer;
    public required SceneObject recentlyUnlocked;
    public required SceneObject boughtWithMoney;

    private Action? onSelect;

    public Hat hat { get; private set; } = new();

    public bool locked
    {
        get;
        set => field = lockIcon.Active = value;
    } = true;

    public bool isSelected
    {
        get;
        set => field = selectedGO.Active = value;
    }

    /// <summary>
    /// Without a player manager this compares null with false, which gives false, so a cell that is
    /// disabled then marks nothing.
    /// </summary>
    private bool IsNew => !locked && PlayerManager.InstanceOrNull?.IsHatSeen(hat.id) == false;

    public void SetHat(Hat hat, bool locked, bool selected, Action? onSelect)
    {
        (this.hat, this.locked, isSelected, this.onSelect) = (hat, locked, selected, onSelect);
        boughtWithMoney.Active = locked && hat.iap != "";
        recentlyUnlocked.Active = IsNew;
        AssetHelper.ShowOnly(hat.collectionAsset, hatContainer).Name = hat.id;
    }

    public void OnCollectionItemClick()
    {
        if (onSelect is null)
        {
            return;
        }

        isSelected = true;
        MarkSeen();
        onSelect();
    }

    public void HasBeenBought() => boughtWithMoney.Active = false;

    protected override void OnDisable() => MarkSeen();

    private void MarkSeen()
    {
        if (IsNew)
        {
            recentlyUnlocked.Active = false;
            PlayerManager.Instance.MarkHatSeen(hat.id);
        }
    }
}
