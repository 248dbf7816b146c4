/*
 * Builds the starter pack's popup, its shortcut and the object that carries the offer's
 * controller. Build returns the popup and hands out the other two, and the caller has to place all
 * three in the scene. A tap on the shortcut goes to the controller, while the popup's single timer
 * writes the time left to both the popup and the shortcut. Two small components do the rest: one
 * decides when the shortcut takes up room, the other fills in the reward's tiles.
 */
using System.Globalization;

namespace Quorvin.Stage;

/// <summary>The starter pack's popup, and its shortcut beside the cabinet.</summary>
internal static class StarterPackLayout
{
    /// <param name="controller">Keeps the offer's times, and belongs on an object that stays active.</param>
    public static SceneObject Build(out SceneObject shortcut, out SceneObject controller)
    {
        var offer = new LimitedOfferController { timerToActivate = new TimerBehaviour(), timerToHideButton = new TimerBehaviour() };
        controller = Node("LimitedOffer").With(offer, offer.timerToActivate, offer.timerToHideButton);

        // Made ahead of the popup, whose timer also writes to these digits, so the two countdowns
        // can't drift apart.
        var shortDigits = Texts.Digits(28);
        var button = PushButton.Shortcut("StarterPackButton", Hue.Sky, Pictures.Items.StarterPack).OnTap(offer.OnButtonTap).PoppingIn();
        shortcut = Widgets.LabelledShortcut("StarterPack", button, shortDigits, pillWidth: 148, pillX: -8);
        // Attached to the controller's node and not to the shortcut, which it switches off: there
        // it would stop updating and could not switch the shortcut on again.
        controller.With(new WhileOnOffer(shortcut, button.Object));

        var digits = Texts.Digits(40);
        // The pivot lies 3 units from the end of the 30-unit hand, so turning sweeps it round like
        // a clock's hand and doesn't spin it about its middle.
        var hand = Picture.Of(Plate.Flat(Palette.Ink, Plate.Round), 8, 30).Named("Hand").Pivoted(0.5f, 0.1f);
        // Has no text of its own, since its label is handed to the popup as the price.
        var buy = PushButton.Text("BuyButton", Hue.Green, null, 400, 124, Pictures.Icons.Video);
        var popup = new PopupBuyLimitedOffer
        {
            price = buy.Label,
            timerBehaviour = new TimerBehaviour { countdownText = digits, otherCountDownTexts = [shortDigits] },
            limitedOfferButton = button.Object,
            buyButton = buy.Object,
            timerText = Widgets.Pill(360, 76).Named("Countdown").Holding(
                Picture.Of(Plate.Of(Hue.Marigold, Plate.Round) with { ShadeDepth = 6 }, 96, 96).At(-150, 0).Holding(
                    Picture.Of(Plate.Flat(Palette.Ink, Plate.Round), 9, 24).Pivoted(0.5f, 0.15f).Turned(50),
                    hand),
                digits.Sized(250, 64).At(36, 0)).Object,
            timerEnded = Texts.Caption(TextKeys.starter_pack_ended).Hidden().Object,
            livingClock = new RotateAnimationBehaviour { objectToRotate = hand.Transform },
        };

        // The timer and the clock's animation are attached here as components as well as being set
        // in the popup's fields.
        return PopupFrame.Small(popup, Texts.Title(TextKeys.product_starter_pack),
            Widgets.Sunburst(440).Holding(Picture.Of(Pictures.Items.StarterPack, 360).Bobbing().Swaying(3)),
            Row(12).Named("Contents").With(new Contents()),
            Texts.Body(TextKeys.starter_pack_description).Sized(720, 110),
            popup.timerText,
            popup.timerEnded,
            buy.OnTap(popup.BuyOffer)).With(popup.timerBehaviour, popup.livingClock);
    }

    /// <summary>The shortcut takes room in its column only while the badge is lit and the popup has something to sell.</summary>
    private sealed class WhileOnOffer(SceneObject shortcut, SceneObject button) : Component
    {
        /// <summary>
        /// Runs in the late update, so that a badge changed by this frame's ordinary updates counts
        /// at once.
        /// </summary>
        protected override void OnLateUpdate() => shortcut.Active = button.Active && LimitedOfferController.IsAnnounced;
    }

    /// <summary>A tile for each row of the pack's reward.</summary>
    private sealed class Contents : GatedComponent
    {
        protected override void OnReady()
        {
            foreach (var (reward, amount) in PopupBuyLimitedOffer.Contents())
            {
                // An empty frame of fixed size, which the reward's asset is put into once the tile
                // is in place.
                var picture = Node("Picture").Sized(120).At(0, 32).Bobbing(4);
                var number = Texts.Rimmed(46).OnOneLine().Sized(156, 60).At(0, -52).Showing(amount.ToString(CultureInfo.InvariantCulture));
                Object.Holding(Widgets.Tile(176, 206).Holding(picture, number));
                AssetHelper.InstantiateAsset(reward.type, reward.itemId, picture, ItemAssetLocation.UI);
            }
        }
    }
}
