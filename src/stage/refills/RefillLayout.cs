/*
 * Builds the refill display with its countdown, and the popup that offers a refill for free, for
 * an ad or for currency. Build fixes the order: the buttons first, then the timer that drives
 * them, then the popup that needs the timer, and last the opener that needs the popup. The display
 * and the popup are returned separately for the caller to place. Which of the offers shows is left
 * to the controllers, which receive all the containers.
 */
namespace Quorvin.Stage;

/// <summary>The refill display on the cabinet's apron, and the popup that it opens.</summary>
internal static class RefillLayout
{
    private const float ButtonWidth = 350;
    private const float ButtonHeight = 124;

    public static (SceneObject Display, SceneObject Popup) Build()
    {
        var button = new PushButton("RefillButton", Hue.Teal, 284, 76, Plate.Round);
        // The dial needs its own Button, because Display requires one on it for the timer's list
        // of reset buttons.
        var dial = Widgets.Pill(488, 66).Named("RefillDial").With(new Button());
        var timer = Display(button, dial);
        var popup = Popup(timer);

        var opener = new ResetMachineButtonController { ContainerPopupToOpen = popup };
        button.With(opener).OnTap(opener.TogglePopup);
        dial.OnTap(opener.TogglePopup);
        return (Node("Refill", timer).AtArt(540, 1590), popup);
    }

    /// <summary>
    /// Fills the given button and dial and returns the timer that controls them. The normal and the
    /// free caption lie at the same spot, so only one of them should be shown at a time.
    /// </summary>
    private static ResetMachineTimerController Display(PushButton button, Image dial)
    {
        var normal = Caption(TextKeys.main_scene_reset_machine_button);
        var free = Caption(TextKeys.main_scene_reset_machine_free).Hidden();
        button.Face.Holding(Picture.Icon(Pictures.Icons.Refill, 50).At(-98, 0), normal, free);
        var countdown = Texts.Ink(36).Named("RefillTime").Tinted(Color.Hex(0x9ff5d9)).OnOneLine().Sized(176, 52).At(136, 0);
        var content = Node("Content", dial.Holding(countdown), button.At(-102, 0));
        // The finger starts transparent rather than inactive, and Beckon makes it visible.
        var finger = Picture.Icon(Pictures.Icons.Finger, 96).Tinted(Color.White.WithAlpha(0)).Turned(-50).At(-262, -22);
        var arrow = Widgets.Arrow(110).Named("FreeRefillArrow").At(-60, 36).Hidden();

        var timer = new ResetMachineTimerController
        {
            timerBehaviour = new TimerBehaviour { countdownText = countdown },
            noMoreContentAnimator = new Animator { Enabled = false }.Loop("Empty", 1.2f, Beckon),
            resetButtons = [button.Button, dial.Object.Require<Button>()],
            contentCanvas = content.Transform,
            tutorialObjectContainer = arrow,
            TimerLabel = normal.Object.Require<LocalizeMe>(),
            tapMeIndicator = finger,
            normalTextContainer = normal.Object,
            freeTextContainer = free.Object,
        };
        return timer.OnNew("RefillTimer").With(timer.timerBehaviour, timer.noMoreContentAnimator).Holding(content, finger, arrow);

        static Label Caption(TextKey key) => Texts.Rimmed(34, key).OnOneLine().Sized(188, 52).At(26, 0);

        void Beckon(float progress)
        {
            // The wobble fades as the loop advances: its factor is 4 at the start, 2 halfway and 0
            // at the end.
            content.Transform.Rotation = Motion.Wave(progress * 3) * (1 - progress) * 4;
            finger.Alpha = 1;
            finger.At(-262 + (Motion.Wave(progress * 2) * 10), -22);
        }
    }

    /// <summary>
    /// Builds the popup around one controller. The free and the paid content are separate
    /// containers, and the price appears twice: in the tile and on the pay button.
    /// </summary>
    private static SceneObject Popup(ResetMachineTimerController timer)
    {
        var pay = new PushButton("PayButton", Hue.Green, ButtonWidth, ButtonHeight);
        // One tint is both attached to the price label and handed to the controller, so it can
        // colour that label when the player has too little.
        var tint = PriceButton.NewTint();
        var video = PushButton.Text("VideoButton", Hue.Marigold, TextKeys.popup_reset_machine_video, ButtonWidth, ButtonHeight, Pictures.Icons.Video);
        // There is one empty holder per rarity, in the order of the enum's values. Delivery places
        // indices 0 to 3, so the enum needs at least four values, and a fifth holder would not be
        // placed.
        SceneObject[] eggs = [.. Enum.GetValues<Rarities>().Select(_ => Node("Holder").Sized(164 * EggLayout.Proportions, 164).Swaying(4, 1.8f))];
        var popup = new PopupResetMachineController
        {
            currencyImage = Node("Currency").Sized(74).At(-108, 0),
            currencyAmount = Texts.Ink(44).Named("PriceAmount").OnOneLine().Aligned(0).Sized(150, 60).At(256, 4),
            currencyName = Texts.Ink(40).Named("PriceCurrency").OnOneLine().Aligned(1).Sized(270, 60).At(-5, 4),
            currencyButtonAmount = Texts.Rimmed(52).Named("Price").OnOneLine().Sized(200, 80).At(38, 0).With(tint),
            freeButton = PushButton.Text("FreeButton", Hue.Green, TextKeys.main_scene_reset_machine_free, 460, ButtonHeight, Pictures.Icons.Refill).Pulsing(0.03f).Object,
            freeContentContainer = Texts.Body(TextKeys.popup_reset_machine_free_description).Object,
            nonFreeContentContainer = Column(16),
            nonFreeButton = pay.Object,
            buyWithAdButton = video.Object,
            cooldownBuyWithAdButton = Cooldown(video.Object),
            eggsByRarity = eggs,
            resetMachineTimerController = timer,
            notEnoughTextTinting = tint,
        };
        pay.Face.Holding(popup.currencyImage, popup.currencyButtonAmount);
        popup.nonFreeContentContainer.Holding(
            Texts.Body(TextKeys.popup_reset_machine_description),
            Widgets.Tile(724, 104).Holding(
                Texts.Ink(36, TextKeys.popup_reset_machine_price).Tinted(Palette.SoftInk).Aligned(0).Sized(170, 60).At(-236, 4),
                popup.currencyName,
                Texts.Ink(40).Showing("×").Sized(40, 60).At(156, 4),
                popup.currencyAmount));

        return PopupFrame.Small(popup, Texts.Title(TextKeys.popup_reset_machine_title),
            Delivery(eggs),
            popup.freeContentContainer,
            popup.nonFreeContentContainer,
            Row(24,
                popup.freeButton.OnTap(popup.ResetMachineForFree),
                video.OnTap(popup.ResetMachineViewingAd),
                popup.cooldownBuyWithAdButton,
                pay.OnTap(popup.ChargeGemsAndResetTheMachine)));
    }

    /// <summary>
    /// A tile of the video button's size with a countdown in place of the caption, so the row keeps
    /// its measure when one stands in for the other. It starts hidden.
    /// </summary>
    private static SceneObject Cooldown(SceneObject videoButton)
    {
        var timer = Widgets.Timer(190, 58).At(46, 4);
        return Widgets.Tile(ButtonWidth, ButtonHeight).Named("VideoCooldown").Hidden()
            .With(new PayWithAdCooldownController { payWithAd = videoButton, timerBehaviour = timer })
            .Holding(Picture.Icon(Pictures.Icons.Video, 76).At(-108, 4).Tinted(Color.White.WithAlpha(0.5f)), timer).Object;
    }

    /// <summary>Quorvin over a fresh heap of things to grab, with the machine's eggs in front, which come by rarity.</summary>
    private static SceneObject Delivery(SceneObject[] eggs) => Node("Delivery",
        Widgets.Sunburst(440),
        Picture.Of(Pictures.Quorvin.Wave, 290).At(0, 76).Bobbing(),
        Picture.Of(Pictures.Items.Coin, 96).At(-278, -158).Swaying(8),
        Picture.Of(Pictures.Items.Gem, 104).At(280, -154).Swaying(8),
        Egg(eggs[0], -182, 14),
        Egg(eggs[2], 182, -14),

        // The rare and the legendary egg stand in front.
        Egg(eggs[1], -62, 5),
        Egg(eggs[3], 62, -5)).Sized(700, 450);

    /// <summary>
    /// The tilt is on an outer node, so the holder's own swaying does not interfere with it.
    /// </summary>
    private static SceneObject Egg(SceneObject holder, float x, float tilt) => Node("Egg", holder).At(x, -138).Turned(tilt);
}
