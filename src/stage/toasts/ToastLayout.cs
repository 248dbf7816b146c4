/*
 * Builds the toast canvas with two hidden toasts in the same place, one for a task's progress and
 * one for a world's. Toasts makes the labels, bars and icons first and hands them to each toast's
 * behaviour, and then Toast puts the same objects into a shared frame with entry, dismissal, swipe
 * and tap. A part must therefore be both assigned to the behaviour and placed in the tree. One
 * ToastTaskProgressController on the parent node holds both behaviours.
 */
namespace Quorvin.Stage;

/// <summary>
/// The toasts that rise in over the bottom bar. Popups end above it, and the marquee with the world's name is at the other end
/// of the screen, so a toast covers neither.
/// </summary>
internal static class ToastLayout
{
    // As wide as the three slots, between the collection's and the worlds' buttons.
    private const float Width = 660;
    private const float IconX = -244;
    private const float TextWidth = 470;
    /// <summary>
    /// Measured from the toast's centre, the text spans -155 to 315. The icon's disc, 132 wide,
    /// ends at -178, and the toast itself at 330.
    /// </summary>
    private const float TextX = 80;

    public static SceneObject Build() => Canvas.Create("CanvasToasts", Layers.Toasts).Holding(Toasts());

    private static SceneObject Toasts()
    {
        // Kept in a local because the amount label goes inside it, the behaviour refers to it and
        // the toast holds it.
        var taskBar = Bar(Palette.Teal);
        var task = new FloatingNotifyTasksBehaviour
        {
            taskName = Headline(null),
            amountText = Amount(taskBar),
            amountCompletedSlider = taskBar,
            icon = Icon(),
            checkGO = Picture.Icon(Pictures.Icons.Check, 110).At(IconX, 5).PoppingIn().Object,
        };

        var worldBar = Bar(Palette.Marigold);
        var unlockedText = Texts.Ink(40).Sized(TextWidth, 124).At(TextX, 6);
        // The bar belongs to the unlocking container, so hiding that hides the headline, bar and
        // amount together, leaving room for the unlocked text in the same area.
        var world = new FloatingNotifyWorldsBehaviour
        {
            amountText = Amount(worldBar),
            amountCompletedSlider = worldBar,
            icon = Icon(),
            unlockingContainer = Node("Unlocking", Headline(TextKeys.toast_worlds_unlocking_label), worldBar),
            unlockedContainer = Node("Unlocked", unlockedText, Widgets.Confetti(24)),
            unlockedText = unlockedText,
            worldSelectorButtonController = new WorldSelectorButtonController(),
        };

        return Node("Toasts",
                Toast("TaskToast", task, task.checkGO, task.taskName, taskBar),
                Toast("WorldToast", world, world.unlockingContainer, world.unlockedContainer).With(world.worldSelectorButtonController))
            .AtArt(540, 1786)
            .With(new ToastTaskProgressController { floatingNotifyTasksBehaviour = task, floatingNotifyWorldsBehaviour = world });
    }

    /// <summary>
    /// Reads toast.icon while building, so the behaviour needs its icon beforehand. The icon comes
    /// after the disc in order to lie on top of it.
    /// </summary>
    private static Image Toast(string name, FloatingNotifyBehaviour toast, params ISceneNode[] content) =>
        Picture.Of(Plate.Of(Hue.Cream, 56), Width, 176).Named(name).Hidden()
            .Holding(Picture.Of(Plate.Of(Hue.Sky, Plate.Round) with { Outline = 6, ShadeDepth = 8 }, 132, 132).At(IconX, 5), toast.icon)
            .Holding(content)
            .With(
                toast,
                new EnterAnimationBehaviour { fallInOffset = -120 },
                new DismissAnimationBehaviour { lifeTime = 2.6f, goOutOffset = -340, animationDuration = 0.25f, animationEase = Ease.InBack },
                new SwipeDetectorInZoneController { minSwipeDistCustom = 30 })
            .OnTap(toast.OnToastPressed);

    private static SceneObject Icon() => Node("Icon").Sized(104).At(IconX, 7);

    private static Label Headline(TextKey? key) => Texts.Ink(38, key).OnOneLine().Sized(TextWidth, 56).At(TextX, 40);

    private static Slider Bar(Color color) => Widgets.Bar(TextWidth, 50, color).At(TextX, -26);

    /// <summary>
    /// Puts the label into the bar as well as returning it, so callers only have to store it.
    /// </summary>
    private static Label Amount(Slider bar)
    {
        var amount = Texts.Rimmed(32).Named("Amount").OnOneLine().Filling(12, 2);
        bar.Holding(amount);
        return amount;
    }
}
