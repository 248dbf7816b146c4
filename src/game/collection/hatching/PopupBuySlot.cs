/*
 * Fills the purchase popup from a Barter and passes the tap on to the Barter's action, which has
 * to do the charging itself.
 */
namespace Quorvin.Collection;

/// <summary>Names the price of a slot and takes the payment.</summary>
public sealed class PopupBuySlot : PopupBaseController, INamedPopup
{
    public required Label descriptionText;
    public required Label priceButtonText;
    public required Image coinImage;
    public required Image gemImage;
    public NotEnoughCoinsTextTinting? costTextTinter;

    private Action? onPayButtonTap;

    public static string PopupName => "PopupBuySlot";

    public void Init(Barter barter)
    {
        descriptionText.Localize(barter.descriptionKey);
        priceButtonText.ShowNumber(barter.cost);
        costTextTinter?.currencyToCheck = barter.currency;
        costTextTinter?.requiredCoins = barter.cost;
        // For any other currency both images stay as they were.
        if (barter.currency is Currencies.GEM or Currencies.COIN)
        {
            gemImage.Object.Active = barter.currency == Currencies.GEM;
            coinImage.Object.Active = barter.currency == Currencies.COIN;
        }

        onPayButtonTap = barter.onPayButtonTap;
    }

    public void BuySlot()
    {
        // The action is cleared before it runs, so a second tap does nothing until Init supplies a
        // new one, and one Init pays at most once.
        var pay = onPayButtonTap;
        onPayButtonTap = null;
        pay?.Invoke();
    }

    /// <summary>What is on offer, and what paying for it does.</summary>
    public sealed record Barter(TextKey descriptionKey, int cost, Currencies currency, Action onPayButtonTap);
}
