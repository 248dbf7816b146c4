/*
 * Builds the store popup, the popup for trading gems for coins, and the button that opens the
 * store. AddTemplates registers the product tiles by name as methods, not as built objects. The
 * rows in Store start empty and are handed to PopupStoreController as the places for products. The
 * button's node carries the StoreController as well as the opener, so the stocking logic lives
 * outside the popup.
 */
namespace Quorvin.Stage;

/// <summary>The store, the popups that it leads to, and its button.</summary>
internal static class StoreLayout
{
    /// <summary>
    /// Fits whole rows of tiles: three gem packs make 3 * 280 + 2 * 16 = 872, four coin packs 4 *
    /// 209 + 3 * 12 = 872, and the special pack is 872 wide. Change the tiles, gaps and this width
    /// together.
    /// </summary>
    private const float ShelfWidth = 872;

    public static void AddTemplates(Catalog catalog)
    {
        catalog.AddTemplate("Store/StoreItem", StoreItemLayouts.Gems);
        catalog.AddTemplate("Store/SpecialItem", StoreItemLayouts.Special);
        catalog.AddTemplate("Store/CoinItem", StoreItemLayouts.Coins);
    }

    public static SceneObject[] Popups() => [Store(), Trade(), OfferwallLayouts.Exit(), OfferwallLayouts.Success()];

    /// <summary>Carries the controller that stocks the store, so it must stay active: hide its child.</summary>
    public static SceneObject Button()
    {
        var opener = new StoreButtonController();
        return Node("StoreButton", PushButton.Icon("Button", Hue.Teal, Pictures.Icons.Store).OnTap(opener.OnStoreButtonTap)).Sized(124).With(new StoreController(), opener);
    }

    private static SceneObject Store()
    {
        // Kept in variables because each row is used twice: as a field of the popup and as a child
        // of GemStore.
        var (gems, special) = (Row(16).Named("GemContent"), Row(16).Named("GemSpecialContent"));
        var popup = new PopupStoreController
        {
            CoinContent = Row(12).Named("CoinContent"),
            GemContent = gems,
            GemSpecialContent = special,
            GemStore = Column(16, gems, special).Named("GemStore"),
            ShowNoConnectionToInternet = Widgets.Tile(ShelfWidth, 676).Named("NoConnection").Hidden().Object,
        };
        // Its height of 676 equals a row of gem packs, the gap and the special pack, 400 + 16 +
        // 260, so it can take the place of GemStore without changing the panel's height. The
        // contents come after the popup because the retry button calls its ButtonOnline.
        popup.ShowNoConnectionToInternet.Holding(
            Picture.Icon(Pictures.Icons.Cloud, 240).At(0, 150).Bobbing(),
            Texts.Body(TextKeys.store_offline).At(0, -50),
            PushButton.Text("RetryButton", Hue.Sky, TextKeys.store_retry).At(0, -210).OnTap(popup.ButtonOnline));

        var counter = Node("Counter",
            Picture.Of(Pictures.Quorvin.Wave, 170).At(-340, -50).Swaying(),
            Picture.Of(new Plate(Color.White, 40) { Outline = 6 }, 660, 88).Named("Bubble").At(100, -66).Holding(Texts.Ink(34, TextKeys.store_greeting).Filling(24, 8)),
            Picture.Of(Pictures.Store.Awning).At(0, 66)).Sized(ShelfWidth, 220);

        // Children stack in the order given here. The offer wall's entry is the exception:
        // Floating keeps it out of the stack, and its anchor ties it to the panel's lower edge.
        return PopupFrame.Bare(popup, PopupFrame.Panel(PopupFrame.LargeWidth, Texts.Title(TextKeys.menu_store), popup.Close,
            counter,
            Sign(TextKeys.store_gems),
            popup.GemStore,
            popup.ShowNoConnectionToInternet,
            Sign(TextKeys.store_coins),
            popup.CoinContent,
            OfferwallLayouts.Entry(popup.OpenOfferWallPopUp).Anchored(0.5f, 0).At(0, 14).Floating()).At(0, -76));
    }

    /// <summary>
    /// The node is 48 high but its plate 56, so the plate reaches 4 beyond it above and below.
    /// </summary>
    private static SceneObject Sign(TextKey key) => Node("Sign",
        Picture.Of(Plate.Flat(Hue.Paper.Shade, Plate.Round), ShelfWidth, 8),
        Picture.Of(Plate.Flat(Palette.Violet, Plate.Round), 500, 56).Holding(Texts.Ink(34, key).Tinted(Palette.Cream).Filling(20, 4))).Sized(ShelfWidth, 48);

    private static SceneObject Trade()
    {
        // Made before the popup, which takes the button's label, both currency icons and the tint
        // as its own fields and so controls how the price looks.
        var pay = new PriceButton("PayButton", Currencies.GEM, 380);
        var popup = new PopupBuyCoins
        {
            fromAmountText = Amount(),
            fromText = Texts.Ink(34),
            fromImage = Node("From").Sized(150),
            toAmountText = Amount(),
            toText = Texts.Ink(34),
            toImage = Node("To").Sized(220),
            priceButtonText = pay.Amount,
            descriptionBuyText = Texts.Body().Sized(720, 110),
            coinImage = pay.CoinIcon,
            gemImage = pay.GemIcon,
            costTextTinter = pay.Tint,
        };
        return PopupFrame.Small(popup, Texts.Title(TextKeys.store_trade_title),
            Row(8,
                Side(popup.fromImage, popup.fromAmountText, popup.fromText),
                Picture.Icon(Pictures.Icons.ArrowRight, 100).Pulsing(0.1f),
                Side(popup.toImage, popup.toAmountText, popup.toText)),
            popup.descriptionBuyText,
            pay.OnTap(popup.BuyCoins));

        static Label Amount() => Texts.Rimmed(64).OnOneLine().Sized(270, 84);

        // The picture keeps the size set in the popup's fields, 150 for what is paid and 220 for
        // what is received, so the goal looks bigger on an equal tile.
        static Image Side(SceneObject picture, Label amount, Label name) => Widgets.Tile(310, 440).Holding(
            Picture.Of(Pictures.Theme.Rays, 260).At(0, 72).Spinning(),
            picture.At(0, 76).Bobbing(6),
            amount.At(0, -76),
            name.Sized(280, 84).At(0, -156));
    }
}
