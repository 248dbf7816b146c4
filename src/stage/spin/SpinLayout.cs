/*
 * Builds the popup with the prize wheel and wires the buttons that open it. Build makes the parts,
 * hands them to a PopupDailySpinController, connects taps and confetti to it, and only then frames
 * the whole. Rim polls the controller's isSpinning flag to pace the bulbs, and Pointer reads the
 * rotation of the same wheel that the controller holds. Shortcut and OpeningWheel both go through
 * Opening, which gives each button its own controller and badge.
 */
using static Quorvin.Collection.PopupDailySpinController;
using static Quorvin.Services.NotificationButtonManager;

namespace Quorvin.Stage;

/// <summary>The lucky wheel and the buttons that open it.</summary>
internal static class SpinLayout
{
    /// <summary>
    /// Keep this a multiple of 4: the lights repeat every four bulbs, so 18 would break the pattern
    /// where the ring closes.
    /// </summary>
    private const int BulbCount = 16;

    public static SceneObject Build()
    {
        var wheel = Picture.Of(Pictures.Daily.Wheel).Holding([.. Enumerable.Range(0, amountOfRewards).Select(Face)]);
        var free = PushButton.Text("FreeSpinButton", Hue.Green, TextKeys.daily_spin_button, 460, 124, Pictures.Icons.Wheel);
        var video = PushButton.Text("VideoSpinButton", Hue.Sky, TextKeys.daily_spin_again_button, 460, 124, Pictures.Icons.Video);
        var spinsLeft = Texts.Caption();
        var timer = Widgets.Countdown(360, 92);
        var confetti = Widgets.Confetti(70).At(0, 300);
        confetti.PlaysOnEnable = false;

        var popup = new PopupDailySpinController
        {
            rewardsSpinner = wheel.Object,
            freeButtonGO = Offer("FreeSpin", Texts.Caption(TextKeys.daily_spin_free), free),
            adButtonGO = Offer("VideoSpin", spinsLeft, video),
            canvasTimerGO = Offer("NextSpins", Texts.Caption(TextKeys.daily_spin_next), timer),
            adSpinsLeftText = spinsLeft,
            buttonsForSpinning = [free.Button, video.Button],
            timer = timer,
        };
        free.OnTap(popup.OnSpinButtonTap);
        video.OnTap(popup.OnSpinWithAdButtonTap);
        popup.OnWheelStopped += confetti.Play;

        var root = PopupFrame.Large(popup, Texts.Title(TextKeys.menu_spin),
            Node("Fairground",
                Picture.Of(Pictures.Daily.Stand).At(0, -390),
                Widgets.Twinkle(70, Palette.Marigold).At(-385, 390),
                Widgets.Twinkle(52, Palette.Teal).At(392, 372),
                Picture.Of(Pictures.Items.Coins3, 190).At(-345, -400),
                Picture.Of(Pictures.Items.Gems3, 190).At(345, -400),
                Node("Machine", wheel, Rim(popup), Hub(), Pointer(wheel.Transform), confetti).At(0, 30)).Sized(900, 990),
            Node("Offers", popup.freeButtonGO, popup.adButtonGO, popup.canvasTimerGO).Sized(900, 200));
        // The frame makes the close button, so it can join the list only once root exists. First
        // throws if no node is named CloseButton.
        popup.buttonsForSpinning.Add(root.SelfAndDescendants().First(node => node.Name == "CloseButton").Require<Button>());
        return root.With(new DailySpinListener());
    }

    public static PushButton Shortcut() => Opening(PushButton.Shortcut("SpinButton", Hue.Coral, Pictures.Icons.Wheel));

    /// <summary>Puts a menu entry under a lock, until the wheel is open.</summary>
    public static PushButton OpeningWheel(this PushButton entry)
    {
        var locked = MenuLayout.Lock(DailySpinHelper.ToysToUnlock ?? 0);
        return Opening(entry.Holding(locked), entry.Face.Child("Wheel"), locked);
    }

    private static PushButton Opening(PushButton button, SceneObject? icon = null, SceneObject? locked = null)
    {
        var controller = new DailySpinButtonController { button = button.Button, enabledIcon = icon, disabledIcon = locked, nc = Widgets.Badge(NotifyButtons.DAILY_SPIN) };
        return button.With(controller).Holding(controller.nc).OnTap(controller.OnButtonTap);
    }

    /// <summary>
    /// The offers get no position of their own in the Offers node, so all three lie on one spot and
    /// only one can be read at a time.
    /// </summary>
    private static SceneObject Offer(string name, Label caption, ISceneNode control) => Node(name, caption.Sized(860, 56).At(0, 72), control.At(0, -34));

    private static SceneObject Face(int index)
    {
        // Each face is laid out upright, its prize 262 above the wheel's centre, and then turned
        // about that centre. Face 0 stays at the top and the next ones follow clockwise, as the
        // angle is negative.
        var model = Node("Model").Sized(128).At(0, 262);
        return Node("Face", Picture.Of(Pictures.Daily.Highlight).At(0, 185).Hidden(), model, Texts.Ink(42).OnOneLine().Sized(112, 54).At(0, 166))
            .Turned(-index * degreesPerReward)
            .With(new ToggleChildObjectBehaviour(), new AssetContainerController { assetContainer = model });
    }

    /// <summary>The bulbs chase each other round, and faster during a spin.</summary>
    private static Image Rim(PopupDailySpinController popup)
    {
        var bulbs = Enumerable.Range(0, BulbCount).Select(i =>
        {
            // Sine goes to x and cosine to y, so angles start at the top and run clockwise. The
            // half step leaves the very top free: bulb 0 lies at 11.25 degrees, about (76, 382.5).
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / BulbCount);
            return Picture.Of(Pictures.Daily.Bulb).At(390 * sin, 390 * cos);
        }).ToArray();
        return Picture.Of(Pictures.Daily.Rim).Holding(bulbs).Moving(2, (_, progress) =>
        {
            // Both 24 and 4 are multiples of the four-bulb pattern, so it joins up when progress
            // goes from 1 back to 0.
            var step = (int)(progress * (popup.isSpinning ? 24 : 4));
            for (var i = 0; i < bulbs.Length; i++)
            {
                // Two bulbs are lit and two dark, moving one place per step: at step 1, bulbs 1
                // and 2 are lit, 0 and 3 dark. The mask also handles negative differences, as -1 &
                // 3 is 3, where % would give -1.
                bulbs[i].Enabled = ((i - step) & 3) < 2;
            }
        });
    }

    private static Image Hub() => Picture.Of(Pictures.Daily.Hub).Holding(Node("Quorvin", Picture.Of(Pictures.Quorvin.Head, 150), Picture.Of(Pictures.Quorvin.FaceJoy, 150)).Swaying(7));

    /// <summary>Each peg of the wheel pushes it aside in passing.</summary>
    private static Image Pointer(Transform wheel) => Picture.Of(Pictures.Daily.Pointer).Pivoted(0.5f, 0.65f).At(0, 420).Moving(1, (pointer, _) =>
        pointer.Rotation = -26 * Math.Max(0, 1 - (MathF.Abs((wheel.Rotation % degreesPerReward) - 26) / 9)));
}
