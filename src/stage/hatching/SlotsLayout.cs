/*
 * Registers the templates of the slots, their items and their eggs, and builds the bar and the
 * popup that sells a slot. The bar's row is empty when built and goes to SlotsController as the
 * container for slots. Each builder makes its nodes, hands them to a controller and ties taps to
 * that controller's methods. Slot and item share one size, so an item covers its slot.
 */
namespace Quorvin.Stage;

/// <summary>The bar of hatching slots, a slot, and the egg that sits in one.</summary>
internal static class SlotsLayout
{
    private const float Width = 200;
    private const float Height = 208;
    private const float EggHeight = 140;

    public static void AddTemplates(Catalog catalog)
    {
        // Slots differ by world, so the star picks the picture, while a single item template
        // serves all worlds.
        catalog.AddTemplates("Machine_*/Slot", world => Slot(new PictureName($"Machine_{world}/Slot")));
        catalog.AddTemplate(Templates.Item, Item);
        EggLayout.AddTemplates(catalog);
    }

    public static SceneObject Bar()
    {
        var slots = Row(14).Named("Slots");
        // Half the slot height, 104, puts the arrow's node at the top edge of a slot. The arrow
        // itself is a template, so none is built here.
        var arrow = Node("TutorialArrow").At(0, Height / 2).Hidden();
        return Node("SlotsContainer", slots, arrow).AtArt(540, 1790)
            .With(new SlotsController { slotsContainer = slots, tutorialObject = arrow, TutorialArrow = new Template("Arrow", () => Widgets.Arrow(140)) });
    }

    public static SceneObject BuyPopup()
    {
        var description = Texts.Body().Sized(720, 170);
        var pay = new PriceButton("BuyButton", Currencies.GEM);
        // The controller gets the parts of the button, not the button, so what it writes to them
        // shows on the button placed below.
        var popup = new PopupBuySlot { descriptionText = description, priceButtonText = pay.Amount, coinImage = pay.CoinIcon, gemImage = pay.GemIcon, costTextTinter = pay.Tint };
        return PopupFrame.Small(popup, Texts.Title(TextKeys.popup_buy_slot_title),
            Widgets.Sunburst(440).Holding(
                Picture.Of(Pictures.Items.Nest, 380).At(0, -50),
                Node("Guest", Picture.Of(Pictures.Machine_0001.EggLegendary, 230).Bobbing(12)).At(0, 56),
                Picture.Icon(Pictures.Icons.Plus, 110).At(140, 100).Pulsing()),
            description,
            pay.OnTap(popup.BuySlot));
    }

    private static SceneObject Slot(PictureName picture)
    {
        // As large as the slot and placed after the nest and the boosts among its children, so it
        // covers them while it is shown.
        var padlock = Picture.Of(Plate.Of(new Hue(Color.Hex(0x57469c), Color.Hex(0x45367f)), 34) with { ShadeDepth = 8 }, Width, Height).Named("Lock").Holding(
            Picture.Icon(Pictures.Icons.Lock, 116).At(0, 12).Swaying(3),
            Picture.Of(Pictures.Items.Gem, 48).At(-22, -66),
            Picture.Icon(Pictures.Icons.Plus, 42).At(26, -66));
        // One hidden star is made for each BoostKind value, so the row grows with the enum. The
        // row is centred on the slot's top edge.
        var slot = new SlotButtonController
        {
            unlockGroup = padlock.Object,
            unlockAnimation = Node("Unlocked", Widgets.Confetti(40)).OnLayer(Layers.Speech).Hidden(),
            boosts = Row(2, [.. Enum.GetValues<BoostController.BoostKind>().Select(_ => Picture.Icon(Pictures.Icons.Star, 34).Hidden())]).Named("Boosts").At(0, Height / 2),
            puffPrefab = new Template("Puff", Puff),
        };

        // Tied only now, since the controller needs the padlock first and the tap needs the
        // controller.
        padlock.OnTap(slot.UnlockSlot);
        return Node("Slot", Picture.Of(picture).Named("Nest"), slot.boosts, padlock, slot.unlockAnimation).Sized(Width, Height).With(slot);
    }

    private static SceneObject Item()
    {
        // Timer and open sign share one spot. The sign sits in the Ready node, which starts
        // hidden, so the timer is what shows at first.
        var timer = Widgets.Timer(168, 44).At(0, -72);
        var open = Picture.Of(new Plate(Palette.Green, Plate.Round) { Outline = 6 }, 204, 54).At(0, -72).Pulsing(0.04f, 0.65f)
            .Holding(Texts.Rimmed(30, TextKeys.slot_open).OnOneLine().Filling(21, 4));
        // The egg fills its holder, so the holder has to keep the egg's proportions: 140 high and
        // about 117 wide.
        var item = new ItemController
        {
            startHatchImmediately = true,
            timerBehaviour = timer,
            CountDownGO = timer.Object,
            ReadyToOpenGO = Node("Ready", Widgets.Twinkle(40, Palette.Marigold).At(-68, 66), Widgets.Twinkle(30, Palette.Coral).At(70, 44), open).Hidden(),
            eggHolder = Node("EggHolder").Sized(EggHeight * EggLayout.Proportions, EggHeight).At(0, 22).PoppingIn(),
            speedUpGO = Picture.Of(Pictures.Items.Coin, 52).Named("Affordable").At(70, 74).Pulsing(0.08f).Holding(Picture.Icon(Pictures.Icons.Bolt, 34).At(14, -14)).Hidden().Object,
        };

        return Node("Item", item.eggHolder, timer, item.ReadyToOpenGO, item.speedUpGO).Sized(Width, Height).With(item).OnTap(item.OnItemTap);
    }

    private static SceneObject Puff() => ToyCardLayout.Shards(12, size: 46, speed: 700).OnLayer(Layers.Speech).With(new PuffLife()).Object;

    /// <summary>
    /// Sound and removal start in OnStart, so they belong to a puff that has come to life and not
    /// to the building of its template. Without the delayed Destroy, finished puffs would stay in
    /// the scene.
    /// </summary>
    private sealed class PuffLife : Component
    {
        protected override void OnStart()
        {
            Sfx.Play(Sounds.Pop);
            Object.Destroy(afterSeconds: 1.5f);
        }
    }
}
