namespace Quorvin.Stage;

/// <summary>The toasts that drop in over the marquee.</summary>
internal static class ToastLayout
{
    public static SceneObject Build() => Canvas.Create("CanvasToasts", Layers.Toasts).Holding(Toasts());

    private static SceneObject Toasts()
    {
        var taskBar = Bar(Palette.Teal);
        var task = new FloatingNotifyTasksBehaviour
        {
            taskName = Headline(null),
            amountText = Amount(taskBar),
            amountCompletedSlider = taskBar,
            icon = Icon(),
            checkGO = Picture.Icon(Pictures.Icons.Check, 110).At(-280, 5).PoppingIn().Object,
        };

        var worldBar = Bar(Palette.Marigold);
        var unlockedText = Texts.Ink(40).Sized(520, 124).At(72, 6);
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
            .AtArt(540, 244)
            .With(new ToastTaskProgressController { floatingNotifyTasksBehaviour = task, floatingNotifyWorldsBehaviour = world });
    }

    private static Image Toast(string name, FloatingNotifyBehaviour toast, params ISceneNode[] content) =>
        Picture.Of(Plate.Of(Hue.Cream, 56), 740, 176).Named(name).Hidden()
            .Holding(Picture.Of(Plate.Of(Hue.Sky, Plate.Round) with { Outline = 6, ShadeDepth = 8 }, 132, 132).At(-280, 5), toast.icon)
            .Holding(content)
            .With(
                toast,
                new EnterAnimationBehaviour { fallInOffset = 120 },
                new DismissAnimationBehaviour { lifeTime = 2.6f, goOutOffset = 340, animationDuration = 0.25f, animationEase = Ease.InBack },
                new SwipeDetectorInZoneController { minSwipeDistCustom = 30 })
            .OnTap(toast.OnToastPressed);

    private static SceneObject Icon() => Node("Icon").Sized(104).At(-280, 7);

    private static Label Headline(TextKey? key) => Texts.Ink(38, key).OnOneLine().Sized(520, 56).At(72, 40);

    private static Slider Bar(Color color) => Widgets.Bar(520, 50, color).At(72, -26);

    private static Label Amount(Slider bar)
    {
        var amount = Texts.Rimmed(32).Named("Amount").OnOneLine().Filling(12, 2);
        bar.Holding(amount);
        return amount;
    }
}
