/*
 * Builds the popups that hand over a reward. Coins, Gems and InGameCurrency each create a
 * controller with its own details and pass it to Frame, which adds the prize, the amount tag, the
 * confetti and the collect button. Frame also attaches WheneverShown, which listens to the popup
 * events and replays the entrance and the sound whenever this popup is shown. The three are
 * queueable, so several rewards can wait their turn.
 */
namespace Quorvin.Stage;

/// <summary>The popups for coins, gems and the other currencies, for any scene in which rewards are won.</summary>
internal static class RewardPopups
{
    private const float PrizeSize = 340;

    public static SceneObject[] Build() => [Coins(), Gems(), InGameCurrency()];

    public static SceneObject Coins()
    {
        // The ad offer starts hidden, and its parts are added below because they need the finished
        // controller: its label and its method for watching the ad.
        var popup = new PopupGetCoinController { queueable = true, coinImage = Holder(), text = Amount(), multiplierText = Bonus(), Boost = Offer() };
        popup.Boost.Holding(
            Picture.Of(Pictures.Items.Coins2, 170).At(-265, 8).Swaying(3),
            Texts.Ink(34, TextKeys.popup_get_coin_bonus).Sized(500, 52).At(90, 62),
            Texts.Rimmed(64).Showing("+").Sized(44, 84).At(-140, -26),
            popup.multiplierText.At(-36, -26),
            PushButton.Text("BonusButton", Hue.Marigold, TextKeys.popup_get_coin_watch, 280, 104, Pictures.Icons.Video).At(196, -28).OnTap(popup.WatchAdsGetReward));
        return Frame(popup, Texts.Title(TextKeys.popup_get_coin_title), popup.coinImage, popup.text, () => Sfx.Play(Sounds.Sparkle),
            Texts.Caption(TextKeys.currency_coin_description), popup.Boost);

        static Label Bonus() => Texts.Rimmed(64).Named("BonusAmount").Tinted(Palette.Marigold).OnOneLine().Aligned(0).Sized(164, 84);

        static SceneObject Offer() => Widgets.Tile(730, 216).Named("Boost").Hidden().Object;
    }

    public static SceneObject Gems()
    {
        // The same source is given to the controller, played by the celebration and attached to
        // the popup, so it belongs to the popup's object.
        var chime = new AudioSource();
        var popup = new PopupGetGemController { queueable = true, gemImage = Holder(), text = Amount(), audioS = chime };
        return Frame(popup, Texts.Title(TextKeys.popup_get_gem_title), popup.gemImage, popup.text, () => chime.PlayOneShot(AudioClip.Load(Sounds.GemEarned)),
            Texts.Caption(TextKeys.currency_gem_description)).With(chime);
    }

    public static SceneObject InGameCurrency()
    {
        // Both hints occupy the same place in one tile. The controller receives them separately,
        // next to the tile itself, and so can show the one that fits the currency.
        var (tickets, boosts) = (Hint("Tickets", Pictures.Icons.Hat, TextKeys.popup_get_tickets_hint), Hint("Boosts", Pictures.Icons.Egg, TextKeys.popup_get_boost_hint));
        var popup = new PopupGetInGameCurrencyPopupController
        {
            queueable = true,
            currencyAmount = Amount(),
            currencyTitle = Texts.Heading().Named("CurrencyTitle").SizedAlike(() => DAO.Content.Minigame.Currency.Select(currency => currency.titleKey)),
            currencyDescription = Texts.Caption(),
            currencyImagePosition = Holder(),
            InGameCurrencyTransform = Widgets.Tile(730, 130).Named("Hints").Holding(tickets, boosts).Object,
            TicketsTransform = tickets,
            NormalInGameCurrencyTransform = boosts,
        };
        return Frame(popup, Texts.Title(TextKeys.popup_get_currency_title), popup.currencyImagePosition, popup.currencyAmount, () => Sfx.Play(Sounds.Boost),
            popup.currencyTitle, popup.currencyDescription, popup.InGameCurrencyTransform);

        static SceneObject Hint(string name, PictureName icon, TextKey key) =>
            Node(name, Picture.Icon(icon, 88).At(-290, 4), Texts.Ink(32, key).Aligned(0).Sized(560, 96).At(50, 4));
    }

    private static SceneObject Holder() => Node("Model").Sized(PrizeSize).Bobbing().Swaying(3, 3.4f);

    private static Label Amount() => Texts.Rimmed(84).Named("Amount").OnOneLine().Sized(200, 100);

    /// <summary>The prize on a sunburst with its amount on a tag, the details, and the button that takes it.</summary>
    private static SceneObject Frame<T>(T popup, Label title, SceneObject model, Label amount, Action sound, params ISceneNode[] details)
        where T : PopupBaseController, INamedPopup
    {
        // The entrance scales this wrapper, while the model inside keeps its own bobbing and
        // swaying.
        var prize = Node("Prize", model).At(0, 40);
        var tag = Picture.Of(Plate.Of(Hue.Teal, Plate.Round) with { Gloss = true }, 290, 124).Named("Tag").At(14, -218).Holding(
            amount.At(16, 4),
            Picture.Of(Plate.Of(Hue.Coral, Plate.Round), 92, 92).At(-140, 0).Holding(Picture.Icon(Pictures.Icons.Plus, 56).At(0, 4)));
        var confetti = Widgets.Confetti(44);
        // The confetti is started by the celebration below instead. Enabling would not restart it
        // when a second reward appears in a popup that is still open.
        confetti.PlaysOnEnable = false;
        var stage = Node("Stage", Widgets.Sunburst(520).At(0, 30), prize, tag, confetti).Sized(600, 570);
        var collect = PushButton.Text("CollectButton", Hue.Green, TextKeys.popup_reward_collect, 420).OnTap(popup.Close);
        return PopupFrame.Small(popup, title, [stage, .. details, collect]).With(new WheneverShown(() =>
        {
            // A second reward can arrive within the 0.9 seconds of the entrance. The old tween has
            // to stop first, or both would write the scale.
            Tween.KillAll(prize.Transform);
            prize.Transform.Scale = Vector2.Zero;
            prize.Transform.TweenScale(1, 0.9f).Eased(Ease.OutElastic);
            confetti.Play();
            sound();
        }));
    }

    /// <summary>Also when one reward follows another in the same popup, which then never goes inactive.</summary>
    private sealed class WheneverShown(Action celebrate) : Component
    {
        protected override void OnCreate()
        {
            // The event is static and outlives the popup. Without the removal below, it would keep
            // the destroyed popup in memory and go on calling it.
            PopupBaseController.OnPopupToggling += Toggled;
            WhenDestroyed(() => PopupBaseController.OnPopupToggling -= Toggled);
        }

        private void Toggled(bool isShowing, SceneObject popup)
        {
            // The event reports toggles of other popups too, and closing as well as opening, so
            // both conditions are needed.
            if (isShowing && popup == Object)
            {
                celebrate();
            }
        }
    }
}
