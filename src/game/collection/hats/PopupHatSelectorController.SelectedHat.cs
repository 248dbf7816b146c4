/*
 * Shows one hat in detail and lets the player buy or wear it. ShowSelectedHat turns to the hat's
 * page and keeps the hat in lastHatShown, on which the buy and equip buttons act. A hat is had for
 * nothing, after a confirmation, or for a fixed number of gems if it has a store product, and
 * these ways all end in GrantHat. That method saves the hat first, then presents it and brings the
 * details, the grid and the page marks up to date.
 */
namespace Quorvin.Collection;

// The selected hat: showing, buying and wearing it.
public sealed partial class PopupHatSelectorController
{
    /// <summary>What a hat that has a store product costs here.</summary>
    private const int GemsForMoneyHat = 1000;

    public required SceneObject selectedHatContent;
    public required SceneObject hatContainer;
    public required Label hatName;
    public required Label hatDescription;
    public required SceneObject buyNowButton;
    public required HatPriceTag buyNowButtonPrice;
    public required SceneObject buyNowButtonWithRealMoneyButton;
    public required HatPriceTag buyNowWithRealMoneyButtonPrice;
    public required SceneObject buyButtonFree;
    public required SceneObject buyButtonPayed;
    public required SceneObject equipNowButton;
    public required SceneObject equippedContainer;
    public required SceneObject unlockHintContainer;
    public required Label unlockHintText;

    private Hat? lastHatShown;

    public string? currentDisplayedHatId => lastHatShown?.id;

    public void SelectHatWithId(string hatId) => collectionController.SelectHatWithId(hatId);

    public void ShowSelectedHat(string? hatId)
    {
        if (Hats.GetHat(hatId) is not { } hat)
        {
            return;
        }

        // Showing the same hat again skips the page turn and the bounce but still refreshes the
        // details, since its ownership may have changed, as it has after GrantHat.
        if (hat != lastHatShown)
        {
            lastHatShown = hat;
            if (PageOf(hat) != currentPage)
            {
                ShowPageItems(PageOf(hat));
            }

            Tween.KillAll(selectedHatContent.Transform);
            selectedHatContent.Transform.Scale = Vector2.Zero;
            selectedHatContent.Transform.TweenScale(1, 0.15f).Eased(Ease.InBounce);
        }

        Refresh(hat);
    }

    public void BuySelectedHat()
    {
        if (lastHatShown is not { } hat || !Hats.IsHatBuyable(hat.id))
        {
            return;
        }

        // The first case that fits wins. A hat priced at 250 with an empty iap opens the
        // confirmation for a player who has 300 of its currency, and the store for one who has
        // 200. A hat with an iap and a price takes 1000 gems at once, without a confirmation.
        if (Hats.IsHatFree(hat.id))
        {
            GrantHat(hat);
        }
        else if (hat.iap == "" && Player.HasEnoughCurrency(hat.buyCurrency, hat.buyPrice))
        {
            // The callback holds this hat, so a later change of selection does not alter what is
            // granted.
            PopupManager.Require<PopupConfirmBuyHatController>().Init(hat, () => GrantBoughtHat(hat));
        }
        else if (hat.iap != "" && Player.SpendGems(GemsForMoneyHat))
        {
            GrantHat(hat);
        }
        else
        {
            Util.OpenStore();
        }
    }

    public void OnEquipNowTap()
    {
        if (lastHatShown is { } hat && Hats.PlayerOwnsThisHat(hat.id))
        {
            Hats.ChangeHat(hat);
            Sfx.Play(Sounds.Sparkle);
            RefreshBuyAndEquipButton(hat);
        }
    }

    public void DebugGiveHat()
    {
        // Picks at random among the hats not yet owned, and does nothing when the player has them
        // all.
        if (DAO.Content.Items.Hat.FindAll(hat => !Player.HasHat(hat.id)) is { Count: > 0 } missing)
        {
            GrantHat(Rng.Pick(missing));
        }
    }

    private void GrantBoughtHat(Hat hat)
    {
        GrantHat(hat);
        if (hat.buyCurrency == nameof(Currencies.GEM))
        {
            AnalyticsManager.Instance.HatPurchasedWithGems(hat.buyPrice, hat.id);
        }
    }

    private void GrantHat(Hat hat)
    {
        // Ownership and the seen mark are saved first, because the calls below read them for the
        // buttons, the count of owned hats and the page marks. A hat marked as seen does not light
        // up its page.
        Player.GrantHat(hat.id);
        Player.MarkHatSeen(hat.id);
        // Select serves as both callbacks, so the grid selects the hat whether the player equips
        // it or just closes the popup.
        PopupManager.Require<PopupGetHatController>().Init(hat, showAllButtons: false, Select, Select);
        ShowSelectedHat(hat.id);
        collectionController.AddItemToCollection(hat.id);
        collectionController.previousSelectedItem?.HasBeenBought();
        ShowPageIndicators();

        void Select() => SelectHatWithId(hat.id);
    }

    private void Refresh(Hat hat)
    {
        AssetHelper.ShowOnly(hat.uiAsset, hatContainer);
        hatName.Localize(new TextKey(hat.name));
        hatDescription.Localize(new TextKey(hat.description));
        RefreshBuyAndEquipButton(hat);
    }

    private void RefreshBuyAndEquipButton(Hat hat)
    {
        var (isBuyable, isFree) = (Hats.IsHatBuyable(hat.id), Hats.IsHatFree(hat.id));
        var (isOwned, isWorn) = (Hats.PlayerOwnsThisHat(hat.id), Player.GetCurrentHatId() == hat.id);

        buyNowButton.Active = isBuyable && hat.iap == "";
        buyButtonFree.Active = isFree;
        buyButtonPayed.Active = !isFree;
        buyNowButtonPrice.Show(hat);
        buyNowButtonWithRealMoneyButton.Active = isBuyable && hat.iap != "";
        buyNowWithRealMoneyButtonPrice.Show(Currencies.GEM, GemsForMoneyHat);
        equipNowButton.Active = isOwned && !isWorn;
        equippedContainer.Active = isWorn;
        // The hint is for a hat that is neither owned nor for sale. Such a hat has a negative
        // price and no store product, since a price of zero or more already makes it buyable.
        unlockHintContainer.Active = !isBuyable && !isOwned;
        if (unlockHintContainer.Active)
        {
            unlockHintText.Localize(new TextKey(hat.howToUnlock));
        }
    }
}
