/*
 * Gets hats by one gacha spin or one purchase per call, the spin first. Gems are held back until
 * every world is open, and purchases in any currency also stop while Wishes reports that worlds
 * are being opened. Both ways check means and need before they touch the menu.
 */
namespace Quorvin.Playtest;

/// <summary>Spins the gacha whenever the tickets suffice, and buys hats with what the worlds do not need.</summary>
internal sealed class HatHabit(GameDriver game) : IHabit
{
    private static PopupHatSelectorController Selector => PopupManager.Require<PopupHatSelectorController>();

    private static bool GemsAreSpare => Machine.GetAll().TrueForAll(Wishes.IsOpen);

    /// <summary>A hat that is a store product has its price there.</summary>
    private static int PriceOf(Hat hat) => DAO.Content.Store.IAP.Find(product => product.id == hat.iap)?.chargesAmount ?? hat.buyPrice;

    public bool Act() => SpinGacha() || Buy();

    private bool SpinGacha()
    {
        var hasTickets = game.Player.GetInGameCurrencyAmount(nameof(CurrencyIds.tickets)) >= Config.GetInt("hat_gacha_spin_amount_tickets");
        var hasGems = GemsAreSpare && game.Player.GetPremiumCurrency() >= Config.GetInt("hat_gacha_spin_amount_gems");
        // With no unique reward left under the gacha's key, a spin is not worth its price.
        if (!(hasTickets || hasGems) || RewardManager.Instance.GetUniqueRewardsByKey(Config.GetText("hat_gacha_spin_reward_name")).Count == 0)
        {
            return false;
        }

        game.TapInMenu("MenuHats");
        game.TurnToPage(0);
        // Tickets go first, even when gems would do.
        game.Tap(hasTickets ? "TicketSpinButton" : "GemSpinButton");
        game.UntilVisible("PopupGetHat");
        return true;
    }

    private bool Buy()
    {
        if (Wishes.IsOpeningWorlds || Wishes.Hats.FirstOrDefault(CanAfford) is not { } hat)
        {
            return false;
        }

        game.TapInMenu("MenuHats");
        // Page 0 is the gacha, so the hats start at page 1: with 6 to a page, index 13 lies on
        // page 3.
        game.TurnToPage((HatManager.Instance.GetHatIndex(hat.id) / Selector.itemsPerPage) + 1);
        game.Tap("HatGrid/" + hat.id);
        game.Wait(0.4);
        game.Think();
        // The store product is tested first, because its own buy price may be 0 and would pass for
        // free.
        game.Tap(hat.iap != "" ? "PremiumButton" : hat.buyPrice == 0 ? "FreeButton" : "BuyButton");
        // Only a hat with a buy price of its own gets the extra tap to confirm.
        if (hat.buyPrice > 0)
        {
            game.Tap("ConfirmButton");
        }

        game.Tap("PopupGetHat/WearButton");
        game.Wait(0.5);
        return true;
    }

    /// <summary>
    /// The price comes from the store product where there is one, so the check matches what is
    /// charged.
    /// </summary>
    private bool CanAfford(Hat hat) => HatManager.Instance.IsHatBuyable(hat.id)
        && game.Player.HasEnoughCurrency(hat.buyCurrency, PriceOf(hat))
        && (hat.buyCurrency != nameof(Currencies.GEM) || GemsAreSpare);
}
