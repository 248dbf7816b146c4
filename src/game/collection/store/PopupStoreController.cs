/*
 * Sorts products into the store's containers and switches between the gem store and the
 * no-connection notice. StoreController hands each product to AddItem, which builds a row whose
 * StoreItemController keeps a reference back to this popup. That row notes its product in
 * storeItemBought before a video starts, and ShowGemReceivedPopup reads it once the reward is
 * given.
 */
namespace Quorvin.Collection;

/// <summary>The store: coin packs for gems, and gem packs for videos.</summary>
public sealed class PopupStoreController : PopupBaseController, INamedPopup
{
    public required SceneObject CoinContent;
    public SceneObject? GemContent;
    public SceneObject? GemSpecialContent;
    public required SceneObject GemStore;
    public required SceneObject ShowNoConnectionToInternet;

    /// <summary>The product that a video was last asked for, until the next tap on a buy button.</summary>
    public IAP? storeItemBought;

    public static string PopupName => "PopupStore";

    public void AddItem(IAP item)
    {
        // The arms are tried in order, so the SpecialGems id must come before the GEM test, or
        // such a pack with GEM as its givenType would land in GemContent. A product that matches
        // no arm, or whose container is not assigned, gets no row.
        var list = item switch
        {
            { givenType: nameof(Currencies.COIN) } => CoinContent,
            { id: VarrowRewardManager.SpecialGems } => GemSpecialContent,
            { givenType: nameof(Currencies.GEM) } => GemContent,
            _ => null,
        };
        if (list is not null)
        {
            var row = AssetHelper.InstantiateAsset(item.itemPrefab, list);
            row.Name = item.id;
            row.Require<StoreItemController>().Init(item, this);
        }
    }

    public void ClearPremiumContentItems()
    {
        GemContent?.DestroyChildren();
        GemSpecialContent?.DestroyChildren();
    }

    public void ShowPremiumStore() => GoingOnline(true);

    public void HidePremiumStore() => GoingOnline(false);

    public void GoingOnline(bool online) => (GemStore.Active, ShowNoConnectionToInternet.Active) = (online, !online);

    public override void ToggleVisibility()
    {
        base.ToggleVisibility();
        if (visible)
        {
            ShowPremiumStore();
        }
    }

    public void ShowGemReceivedPopup(int newAmount, int oldAmount, bool enableSound)
    {
        // A rise from 30 to 50 gems shows 20. No popup appears without a rise, or when the last
        // tap was not for a video.
        if (newAmount > oldAmount && storeItemBought is not null && PopupManager.Find<PopupGetGemController>() is { } popup)
        {
            popup.Init(storeItemBought.givenPrefab, newAmount - oldAmount);
            popup.ShowPopup();
        }
    }

    public void ButtonOnline() => InitializationManager.Instance.InitThingsWithInternet();

    public void OpenOfferWallPopUp()
    {
        Util.OfferWallExit();
        ToggleVisibility();
    }
}
