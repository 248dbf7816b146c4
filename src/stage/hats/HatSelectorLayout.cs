/*
 * Builds the hat selector, in which the hat grid and the gacha lie in the same page area and the
 * gacha starts hidden. Build makes the grid, the gacha and the action buttons first, then the
 * popup's controller that holds them, and only then the links that need the finished controller.
 * Slots and page buttons are given as templates, so the grid and the row of pages are empty when
 * built. The swipe detector sits on the page node and so covers both views.
 */
namespace Quorvin.Stage;

/// <summary>The hat selector: the selected hat over a grid of slots, or else the gacha, over a row of page buttons.</summary>
internal static class HatSelectorLayout
{
    /// <summary>
    /// The gacha's sold-out tile takes this width too.
    /// </summary>
    public const float PageWidth = 880;

    private const float PageHeight = 1220;
    private const int Columns = 4;
    private const float ActionWidth = 400;

    public static SceneObject Build()
    {
        // Four cells of 208 and three gaps of 16 make the page's 880. The grid starts 20 below the
        // tile of 456, and the 744 left hold three rows, which take 740.
        var grid = Grid(Columns, new Vector2(208, 236), 16).Named("HatGrid").Anchored(0.5f, 1).Pivoted(0.5f, 1).At(0, -476);
        var gacha = GachaLayout.Build();
        var buy = new PriceButton("BuyButton", width: ActionWidth);
        var free = PushButton.Text("FreeButton", Hue.Green, TextKeys.common_free, ActionWidth, icon: Pictures.Items.Gift);
        var premium = new PriceButton("PremiumButton", Currencies.GEM, ActionWidth, hue: Hue.Violet);
        var wear = PushButton.Text("WearButton", Hue.Sky, TextKeys.hats_wear, ActionWidth, icon: Pictures.Icons.Hat);
        var hint = Texts.Ink(30).Tinted(Palette.Cream).Sized(320, 116).At(38, 0);
        // itemsPerRow has to equal the grid's columns, so both come from one constant. The gacha
        // is given twice, as a node to show or hide and as its controller.
        var popup = new PopupHatSelectorController
        {
            itemsPerRow = Columns,
            amountOfItems = Texts.Ink(40).Named("HatCount").OnOneLine().Sized(130, 56).At(36, 0),
            pageButtonsContainer = Row(16).Named("Pages"),
            pageNumberPrefab = new Template("HatPageButton", PageButton),
            collectionController = grid.Add(new HatCollectionController { collectionItemPrefab = new Template("HatSlot", Slot), GridContent = grid }),
            HatSelector = Node("HatSelector").Filling(),
            HatGacha = gacha.Object.Hidden(),
            hgcontroller = gacha,
            swipeDetectorController = new SwipeDetectorController { minSwipeDistCustom = 160 },
            selectedHatContent = Node("SelectedHat"),
            hatContainer = Node("HatContainer").Sized(370),
            hatName = Texts.Heading().Named("HatName").Sized(430, 84).SizedAlike(HatPopups.Names),
            hatDescription = Texts.Caption().Sized(390, 140),
            buyNowButton = Node("Buy", buy, free),
            buyNowButtonPrice = buy.Tag(),
            buyButtonPayed = buy.Object,
            buyButtonFree = free.Object,
            buyNowButtonWithRealMoneyButton = premium.Object,
            buyNowWithRealMoneyButtonPrice = premium.Tag(),
            equipNowButton = wear.Object,
            equippedContainer = Notice("Worn", Hue.Teal.Shade, Pictures.Icons.Check, Texts.Rimmed(42, TextKeys.hats_worn).Sized(300, 70).At(30, 0), 96),
            unlockHintContainer = Notice("UnlockHint", Palette.Violet, Pictures.Icons.Lock, hint, 140),
            unlockHintText = hint,
        };
        // The two controllers refer to each other, and this half cannot be set in the initializer,
        // where popup does not exist yet.
        popup.collectionController.hatSelectorController = popup;
        // The three buttons stand for one purchase and call the same method, which is not told
        // which of them was tapped; the way of paying has to follow from the selected hat.
        buy.OnTap(popup.BuySelectedHat);
        free.OnTap(popup.BuySelectedHat);
        premium.OnTap(popup.BuySelectedHat);
        wear.OnTap(popup.OnEquipNowTap);

        var counter = Node("Counter", Picture.Icon(Pictures.Icons.Hat, 72).At(-70, 2), popup.amountOfItems).At(-320, 0);
        return PopupFrame.Large(popup, Texts.Title(TextKeys.menu_hats),
            Node("Page", popup.HatSelector.Holding(SelectedHat(popup), grid), popup.HatGacha).Sized(PageWidth, PageHeight).With(popup.swipeDetectorController),
            Node("Footer", counter, popup.pageButtonsContainer).Sized(PageWidth, 96));
    }

    /// <summary>
    /// The plate and its sunburst stay outside selectedHatContent, so the content can change or
    /// move without them. The five actions are stacked in one spot, and the controller has to leave
    /// only the fitting one visible.
    /// </summary>
    private static Image SelectedHat(PopupHatSelectorController popup) =>
        Widgets.Tile(PageWidth, 456).Anchored(0.5f, 1).Pivoted(0.5f, 1).Holding(
            Picture.Of(Plate.Flat(Palette.Cream, Plate.Round), 380, 380).At(-224, 4).Holding(Widgets.Sunburst(356)),
            popup.selectedHatContent.Holding(
                popup.hatContainer.At(-224, 4),
                popup.hatName.At(198, 152),
                popup.hatDescription.At(198, 36),
                Node("Action", popup.buyNowButton, popup.buyNowButtonWithRealMoneyButton, popup.equipNowButton, popup.equippedContainer, popup.unlockHintContainer)
                    .At(198, -124)));

    /// <summary>
    /// The icon sits at the left of the 420 wide plate, so a text passed in has to bring its own
    /// size and a shift to the right, as both callers do.
    /// </summary>
    private static SceneObject Notice(string name, Color color, PictureName icon, Label text, float height) =>
        Picture.Of(Plate.Flat(color, 36), 420, height).Named(name).Holding(Picture.Icon(icon, 64).At(-164, 0), text).Object;

    private static SceneObject Slot()
    {
        // The negative filling lets the ring reach 7 beyond the slot on each side, so it frames
        // the tile and does not cover its edge.
        var slot = new HatCollectionItemController
        {
            selectedGO = Picture.Of(Plate.Ring(Palette.Coral, 13, 42), 0, 0).Named("Selected").Filling(-7, -7).Object,
            lockIcon = Widgets.Tile(0, 0, new Hue(Color.Hex(0xd9cfea), Color.Hex(0xbcaed8))).Named("Locked").Filling()
                .Holding(Picture.Icon(Pictures.Icons.Lock, 48).Anchored(0, 1).At(36, -38)).Object,
            hatContainer = Node("HatContainer").Sized(200).At(0, 6),
            recentlyUnlocked = Widgets.NewMark().Object,
            boughtWithMoney = Picture.Of(Pictures.Items.Gem, 50).Anchored(1, 1).At(-38, -38).Object,
        };
        // The lock's tile comes before the hat, so a locked hat is still seen on top of it, while
        // the ring and the marks lie over the hat. Every tap also plays the pop, whatever the
        // controller does with it.
        return Widgets.Tile(0, 0, new Hue(Color.Hex(0xffdf8f), Palette.Marigold)).With(slot)
            .Holding(slot.lockIcon, slot.hatContainer, slot.selectedGO, slot.boughtWithMoney, slot.recentlyUnlocked)
            .OnTap(slot.OnCollectionItemClick).OnTap(() => Sfx.Play(Sounds.Pop)).Object;
    }

    private static SceneObject PageButton()
    {
        var button = Widgets.PageButton();
        // Set as a field so that the button's own code can reach the capsule, and held below so
        // that it is also part of the scene.
        button.storeButton = Picture.Of(Pictures.Gacha.CapsuleTeal, 64).At(0, 4).Swaying(12).Object;
        return button.Holding(button.storeButton).Object;
    }
}
