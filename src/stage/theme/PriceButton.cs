/*
 * Fills a PushButton's face with a price and two icons in the same spot, one of them hidden
 * according to the currency. The base constructor has to build the face first, and what is put in
 * it sinks with the press. The icon and the tint start from the same currency, so a later switch
 * has to change both.
 */
namespace Quorvin.Stage;

/// <summary>A button that shows a price, with both currencies' icons for its controller to choose from.</summary>
public sealed class PriceButton : PushButton
{
    public PriceButton(string name, Currencies currency = Currencies.COIN, float width = 340, float height = 116, Hue? hue = null)
        : base(name, hue ?? Hue.Green, width, height)
    {
        var icon = height * 0.6f;
        CoinIcon = Picture.Of(Pictures.Items.Coin, icon).Anchored(0, 0.5f).At(24 + (icon / 2), 0);
        GemIcon = Picture.Of(Pictures.Items.Gem, icon).Anchored(0, 0.5f).At(24 + (icon / 2), 0);
        (currency == Currencies.GEM ? CoinIcon : GemIcon).Hidden();
        Tint = NewTint(currency);
        // Clears the icon: at a height of 116 the icon is 69.6 wide and ends at 93.6, and the text
        // runs from 95.6 to 26 short of the right edge.
        Amount = Texts.Rimmed(Math.Min(48, height * 0.46f)).Named("Price").OnOneLine().Filling(26 + (icon / 2), 8).At(icon / 2, 0).With(Tint);
        Face.Holding(CoinIcon, GemIcon, Amount);
    }

    public Label Amount { get; }

    public Image CoinIcon { get; }

    public Image GemIcon { get; }

    public NotEnoughCoinsTextTinting Tint { get; }

    /// <summary>The colours of a price on a button.</summary>
    public static NotEnoughCoinsTextTinting NewTint(Currencies currency = Currencies.COIN) =>
        new() { currencyToCheck = currency, originalColor = Palette.Cream, notEnoughColor = Color.Hex(0xff8a8a) };
}
