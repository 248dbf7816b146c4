/*
 * Builds the popup with the two chests and the shortcut that opens it. Each chest is a card that
 * puts its open button and its countdown in the same place, and the popup's controller gets both
 * of them for either chest. The card draws its state from the button alone: an active button makes
 * the chest rattle, an inactive one brings out the padlock. So whatever switches the button also
 * changes the chest's look.
 */
using static Quorvin.Services.NotificationButtonManager;

namespace Quorvin.Stage;

/// <summary>The two chests and the buttons that lead to them.</summary>
internal static class ChestLayout
{
    public static SceneObject Build()
    {
        var normal = PushButton.Text("NormalChestButton", Hue.Green, TextKeys.common_free);
        var premium = PushButton.Text("PremiumChestButton", Hue.Sky, TextKeys.daily_chest_open, icon: Pictures.Icons.Video);
        var (normalTimer, premiumTimer) = (Widgets.Countdown(320, 84), Widgets.Countdown(320, 84));
        var popup = new PopupDailyChestController
        {
            normalButton = normal.Button,
            premiumButton = premium.Button,
            normalButtonTimer = normalTimer,
            premiumButtonTimer = premiumTimer,
            GoldenChest = Card(
                "GoldChest", Pictures.Items.GoldChestClosed, Pictures.Daily.NookVault, TextKeys.daily_chest_premium, premium, premiumTimer,
                Pictures.Items.Gems2, Pictures.Items.Coins3, Pictures.Items.BoostGuaranteedToy, Pictures.Items.Ticket),
        };
        // Attached only now, because the handlers belong to the popup, whose initializer already
        // needed the buttons.
        normal.OnTap(popup.NormalButton);
        premium.OnTap(popup.PremiumButton);

        return PopupFrame.Large(popup, Texts.Title(TextKeys.menu_chests),
            Texts.Body(TextKeys.daily_chest_description).Sized(820, 110),
            Row(36,
                Card(
                    "Chest", Pictures.Items.ChestClosed, Pictures.Daily.NookMeadow, TextKeys.daily_chest_normal, normal, normalTimer,
                    Pictures.Items.Gem, Pictures.Items.PuzzlePiece, Pictures.Items.BoostSpeedUp, Pictures.Items.Ticket),
                popup.GoldenChest)).With(new TimerBehaviour());
    }

    public static PushButton Shortcut() => PushButton.Shortcut("ChestButton", Hue.Marigold, Pictures.Icons.Chest).OpeningChests();

    /// <summary>
    /// Gives any button the chest badge and the way to the popup. The popup is looked up at the
    /// tap, not here, so the button may be built before it.
    /// </summary>
    public static PushButton OpeningChests(this PushButton button) => button
        .Holding(Widgets.Badge(NotifyButtons.DAILY_CHEST))
        .OnTap(() => PopupManager.Require<PopupDailyChestController>().ShowPopup());

    /// <summary>A chest in its nook, over a taste of what it may hold. It rattles while it can be opened.</summary>
    private static SceneObject Card(
        string chest, PictureName closed, PictureName nook, TextKey nameKey, PushButton open, TimerBehaviour timer, params PictureName[] prizes)
    {
        var padlock = Picture.Icon(Pictures.Icons.Lock, 110).At(112, -104);
        // The pivot lies near the chest's foot, so that it tilts and stretches from the ground
        // instead of about its middle.
        var picture = Picture.Of(closed, 330).Pivoted(0.5f, 0.1f).At(0, -150).Moving(2.4f, (it, progress) =>
        {
            // Half a sine over the first 0.3 of each round of 2.4 seconds, and 0 for the rest. At
            // progress 0.15 it peaks at 1, which allows the full tilt factor of 6 and a height of
            // 1.06; at 0.3 it is back to 0, so the chest comes to rest upright without a jump.
            var rattle = open.Object.Active && progress < 0.3f ? MathF.Sin(progress / 0.3f * MathF.PI) : 0;
            (it.Rotation, it.Scale) = (6 * rattle * Motion.Wave(progress * 10), new Vector2(1, 1 + (0.06f * rattle)));
            padlock.Enabled = !open.Object.Active;
        });
        // The button and the timer overlap here, so only one of them should be active at a time.
        return Widgets.Tile(420, 770).Named(chest).Holding(
            Picture.Of(nook, 390).At(0, 174).Holding(picture, padlock),
            Texts.Ink(42, nameKey).Sized(380, 64).At(0, -62),
            Row(10, [.. prizes.Select(prize => Picture.Of(prize, 84).Bobbing(4))]).At(0, -148),
            open.At(0, -282),
            timer.At(0, -282)).Object;
    }
}
