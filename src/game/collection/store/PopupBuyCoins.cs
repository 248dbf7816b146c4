/*
 * Init fills both sides of the trade from one IAP item and keeps it for BuyCoins, so it must run
 * before the player can confirm. BuyCoins has PlayerManager make the trade, then reports it, shows
 * the coins as paid and closes the popup. A player who cannot afford it is sent to the store
 * instead.
 */
using System.Globalization;

namespace Quorvin.Collection;

/// <summary>Asks before gems are traded for a pack of coins.</summary>
public sealed class PopupBuyCoins : PopupBaseController, INamedPopup
{
    public required Label fromAmountText;
    public required Label fromText;
    public required SceneObject fromImage;
    public required Label toAmountText;
    public required Label toText;
    public required SceneObject toImage;
    public required Label priceButtonText;
    public required Label descriptionBuyText;
    public required Image coinImage;
    public required Image gemImage;
    public required NotEnoughCoinsTextTinting costTextTinter;

    private IAP item = new();

    public static string PopupName => "PopupBuyCoins";

    public void Init(IAP item)
    {
        this.item = item;
        fromAmountText.Text = priceButtonText.Text = item.chargesAmount.ToString(CultureInfo.InvariantCulture);
        fromText.Localize(new TextKey(item.chargesType.ToLowerInvariant()));
        AssetHelper.ShowOnly(item.chargesPrefab, fromImage);
        toAmountText.ShowNumber(item.givenAmount);
        toText.Localize(new TextKey(item.givenName));
        AssetHelper.ShowOnly(item.givenPrefab, toImage);
        descriptionBuyText.Localize(new TextKey(item.descriptionBuy));

        // The parse is case-sensitive, and a type that it does not recognise is tinted as PREMIUM.
        costTextTinter.currencyToCheck = Enum.TryParse<Currencies>(item.chargesType, out var currency) ? currency : Currencies.PREMIUM;
        costTextTinter.requiredCoins = item.chargesAmount;
        DisplayProperCurrencyInPayButton(costTextTinter.currencyToCheck);
    }

    public void BuyCoins()
    {
        if (!PlayerManager.Instance.HasEnoughCurrency(item.chargesType, item.chargesAmount))
        {
            HidePopup();
            Util.OpenStoreIfNotVisible();
            return;
        }

        // Set ahead of the purchase, so that the position is in place when the coins are given.
        CurrenciesController.SetStartPositionToFly(toImage.Transform);
        // When the purchase is refused, the popup stays open and nothing is reported or shown as
        // paid.
        if (PlayerManager.Instance.BuyCoins(item))
        {
            AnalyticsManager.Instance.CoinsPackPurchased(item.chargesAmount, item.id);
            PopupGetCoinController.ShowPaid(item.givenAmount);
            ToggleVisibility();
        }
    }

    public void DisplayProperCurrencyInPayButton(Currencies currency)
    {
        // Any other currency, PREMIUM included, leaves both images as they were.
        if (currency is Currencies.GEM or Currencies.COIN)
        {
            gemImage.Object.Active = currency == Currencies.GEM;
            coinImage.Object.Active = currency == Currencies.COIN;
        }
    }
}
