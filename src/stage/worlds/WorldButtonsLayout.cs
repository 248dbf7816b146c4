/*
 * Builds the main scene's buttons to the world selector: the permanent one, and a column of
 * shortcuts to the time-limited and the seasonal world. Each button is paired with a controller
 * that handles its taps, and a badge is given both to the button that shows it and to the
 * controller that works with it.
 */
using static Quorvin.Services.NotificationButtonManager;

namespace Quorvin.Stage;

/// <summary>The main scene's ways into the world selector.</summary>
internal static class WorldButtonsLayout
{
    public static PushButton Worlds()
    {
        var controller = new WorldSelectorButtonController { nc = Widgets.Badge(NotifyButtons.WORLD) };
        return PushButton.Icon("WorldButton", Hue.Sky, Pictures.Icons.Globe, 176).With(controller).Holding(controller.nc).OnTap(controller.OnButtonTap);
    }

    /// <summary>The shortcuts to the time-limited and the seasonal world, each there only in its time.</summary>
    public static SceneObject Shortcuts()
    {
        // The button comes first because the notification needs its object, and its tap is added
        // only afterwards because that needs the notification.
        var seasonal = PushButton.Shortcut("SeasonalWorldButton", Hue.Orange, Pictures.Machine_0006.Sticker);
        var notification = new SpecialWorldNotification
        {
            machineID = "MACHINE_0006",
            startTime = new specialDateTime(day: 15, month: 10),
            endTime = new specialDateTime(day: 16, month: 11),
            notificationClicked = "specialWorldNotificationClicked",
            notificationBTN = seasonal.Object,
        };
        seasonal.Holding(Picture.Icon(Pictures.Icons.Sale, 56).At(-48, 46).Pulsing(0.1f)).PoppingIn().Hidden().OnTap(notification.OnNotificationTap);
        // The notification sits on the column, which is not hidden here, while the button it looks
        // after starts hidden.
        return Column(14, TimeLimited(), seasonal).Named("WorldShortcuts").With(notification, new TimeLimitedWorldListener());
    }

    private static SceneObject TimeLimited()
    {
        var badge = Widgets.Badge(NotifyButtons.TIME_LIMITED_WORLD);
        var controller = new TimeLimitedWorldSelectorButtonController
        {
            stickerContainer = Node("Sticker").Sized(92).Swaying(5),
            timer = Widgets.Timer(148, 42).At(-8, -60),
        };
        // There is no fixed picture, since the time-limited world can vary: the face holds the
        // sticker container that the controller is given.
        var button = PushButton.Shortcut("TimeLimitedWorldButton", Hue.Teal, picture: null);
        button.Face.Holding(controller.stickerContainer);

        // A tap inside that very world goes nowhere, but the news has been seen.
        button.At(0, 14).Holding(badge).OnTap(controller.OnTimeLimitedWorldButtonTap).OnTap(badge.OnClick);
        // Both controllers share one object and one badge, the first for the sticker, timer and
        // tap, the second for the badge alone.
        return Node("TimeLimitedWorld", button, controller.timer).Sized(PushButton.ShortcutSize, 160).With(controller, new WorldSelectorButtonController { nc = badge });
    }
}
