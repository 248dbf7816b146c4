/*
 * Sets the amount, the currency's icon and the tint together, so that the tint checks the very
 * price on show; a currency other than coins or gems shows neither icon.
 */
namespace Quorvin.Collection;

/// <summary>A hat's price beside the sign of its currency.</summary>
public sealed record HatPriceTag(Label Amount, SceneObject CoinIcon, SceneObject GemIcon, NotEnoughCoinsTextTinting Tint)
{
    public void Show(Currencies currency, int price)
    {
        Amount.ShowNumber(price);
        CoinIcon.Active = currency == Currencies.COIN;
        GemIcon.Active = currency == Currencies.GEM;
        Tint.currencyToCheck = currency;
        Tint.requiredCoins = price;
    }

    public void Show(Hat hat) => Show(Util.CurrencyWithId(hat.buyCurrency), hat.buyPrice);
}
