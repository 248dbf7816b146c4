/*
 * Builds the tiles for three kinds of store product. Each method makes a buy button and passes it
 * to Row, which creates a StoreItemController, gives it the picture, texts and button, and wires
 * the tap to BuyItem. The method then places those same parts on a tile that carries the
 * controller. What depends on the product waits for the controller's Stocked event or is read from
 * its item later.
 */
namespace Quorvin.Stage;

/// <summary>The store's products: a gem pack, the wide special pack and a coin pack.</summary>
internal static class StoreItemLayouts
{
    private static readonly Hue Blush = new(Color.Hex(0xffdbe6), Color.Hex(0xf5b5cb));
    private static readonly Hue Lilac = new(Color.Hex(0xe2d8ff), Color.Hex(0xbfaef0));

    public static SceneObject Gems()
    {
        var buy = PushButton.Text("BuyButton", Hue.Sky, null, 244, 96, Pictures.Icons.Video);
        var row = Row(buy, buy.Label, pictureSize: 170, amountSize: 56);
        var free = Picture.Of(Plate.Of(Hue.Coral, 24) with { Outline = 6, ShadeDepth = 8 }, 214, 62).Named("FreeTag").At(-50, 192).Turned(8).Pulsing(0.04f)
            .Holding(Texts.Rimmed(32, TextKeys.common_free).OnOneLine().Filling(19, 8).At(0, 3));
        // The product is unknown while the tile is being built, so the tag is switched each time
        // the row is stocked, and shows only for the FreeGems id.
        row.Stocked += item => free.Object.Active = item.id == VarrowRewardManager.FreeGems;
        return Widgets.Tile(280, 400, Blush).With(row).Holding(
            Picture.Of(Pictures.Theme.Rays, 200).At(0, 86),
            row.currencyImage.At(0, 92),
            row.currencyValue.At(0, 4),
            row.currencyType.Sized(250, 46).At(0, -48),
            buy.At(0, -128),
            free).Object;
    }

    public static SceneObject Special()
    {
        var buy = PushButton.Text("BuyButton", Hue.Marigold, null, 290, 104, Pictures.Icons.Video);
        var row = Row(buy, buy.Label, pictureSize: 230, amountSize: 84);
        // Replaces the size of 30 that Row gives every name.
        row.currencyType.FontSize = 42;
        var bar = Widgets.Bar(540, 30, Palette.Marigold);
        // Reads the item and its share anew at each step, so the bar follows both a new product
        // and further videos watched.
        bar.Moving(1, (_, _) => bar.Fill!.FillAmount = VarrowRewardManager.ShareWatched(row.item.id));
        return Widgets.Tile(872, 260, Lilac).With(row).Holding(
            Widgets.Sunburst(230).At(-290, 4),
            row.currencyImage.At(-290, 12),
            row.currencyType.Sized(540, 56).At(134, 84),
            row.currencyValue.At(-30, 0),
            buy.At(258, -8),
            bar.At(134, -86)).Object;
    }

    public static SceneObject Coins()
    {
        var buy = new PriceButton("BuyButton", Currencies.GEM, 186, 92);
        var row = Row(buy, buy.Amount, pictureSize: 130, amountSize: 44);
        // The tint needs the price as a number to compare with, apart from the label that shows
        // it.
        row.Stocked += item => buy.Tint.requiredCoins = item.chargesAmount;
        return Widgets.Tile(209, 380).With(row).Holding(
            row.currencyImage.At(0, 116),
            row.currencyValue.At(0, 30),
            row.currencyType.Sized(170, 72).At(0, -33),
            buy.At(0, -126)).Object;
    }

    /// <summary>
    /// Leaves the parts without positions, as each tile arranges them differently. The price label
    /// is passed separately because it is Label on a plain button but Amount on a PriceButton. The
    /// amount's box is 1.3 times its font size, so 56 gives 72.8.
    /// </summary>
    private static StoreItemController Row(PushButton buy, Label price, float pictureSize, float amountSize)
    {
        var row = new StoreItemController
        {
            currencyImage = Node("Picture").Sized(pictureSize).Bobbing(4),
            currencyValue = Texts.Rimmed(amountSize).Named("Amount").OnOneLine().Sized(196, amountSize * 1.3f),
            currencyType = Texts.Ink(30).Named("Name"),
            buyButtonText = price.OnOneLine(),
            buyButton = buy.Button,
        };
        buy.OnTap(row.BuyItem);
        return row;
    }
}
