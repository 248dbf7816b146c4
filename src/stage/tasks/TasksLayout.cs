/*
 * Builds the daily tasks popup, the row for a single task, and the buttons that open the popup.
 * Build hands PopupDailyTaskController a template that makes rows through TaskRow, an empty column
 * for them, and two versions of the grand prize panel, claimed and not claimed. Each row has its
 * own TaskController, which gets the row's parts and handles its claim button. OpeningTasks turns
 * any button into an opener by adding a controller and a badge, as Indicator does.
 */
using static Quorvin.Services.NotificationButtonManager;

namespace Quorvin.Stage;

/// <summary>The daily tasks and the buttons that open them.</summary>
internal static class TasksLayout
{
    private const float Width = 880;

    public static SceneObject Build()
    {
        // Two labels are needed because a node has one parent and each version of the grand prize
        // shows its own countdown.
        var (timer, claimedTimer) = (Texts.Digits(36), Texts.Digits(36));
        var claimAll = PushButton.Text("ClaimAllButton", Hue.Green, TextKeys.daily_tasks_claim, 380).At(150, -76).Pulsing(0.03f);
        var nextTasks = NextTasks(timer);
        // Both prize panels fill the same spot, and the claimed one starts hidden. Within the
        // unclaimed one, the countdown and the claim button also overlap, at (150, -78) and (150,
        // -76), so the popup holds them as separate fields to show one or the other.
        var popup = new PopupDailyTaskController
        {
            taskGO = new Template("Task", TaskRow),
            verticalGrid = Column(18).Named("Tasks").With(new HideTaskNotification()),
            timerGO = nextTasks,
            claimAllTasksButtonGO = claimAll.Object,
            NotClaimedRewardsGO = GrandPrize("NotClaimed", TextKeys.daily_tasks_all, Picture.Of(Pictures.Items.Gift, 230).Swaying(5, 1.8f)).Holding(nextTasks, claimAll),
            ClaimedRewardsGO = GrandPrize("Claimed", TextKeys.daily_tasks_all_claimed, Picture.Of(Pictures.Quorvin.Wave, 260).Bobbing()).Holding(NextTasks(claimedTimer)).Hidden(),
            TextTimer = timer,
            claimedTimer = claimedTimer,
        };
        claimAll.OnTap(popup.ClaimAllCompletedTasksButton);
        // SignedOut is an empty node, so showing it in place of the trophy leaves the corner
        // blank.
        var signIn = new AchievementsController { SignedIn = Picture.Icon(Pictures.Icons.Trophy, 72).Object, SignedOut = Node("SignedOut") };

        return PopupFrame.Large(popup, Texts.Title(TextKeys.daily_tasks_title),
            popup.verticalGrid,
            Widgets.Tile(Width, 330, Hue.Violet).Holding(
                popup.NotClaimedRewardsGO,
                popup.ClaimedRewardsGO,
                Node("Achievements", signIn.SignedIn, signIn.SignedOut).Anchored(0, 1).At(20, -20))).With(new TimerBehaviour(), signIn);
    }

    /// <summary>Stands beside the cabinet from when a task is completed until the player has looked.</summary>
    public static SceneObject Indicator() => PushButton.Shortcut("DailyTaskIndicator", Hue.Green, Pictures.Icons.Tasks).OpeningTasks().PoppingIn().Object;

    public static PushButton OpeningTasks(this PushButton button)
    {
        // Made anew for each button, so several openers can exist at once, each with its own
        // badge.
        var controller = new DailyTaskController { notifyController = Widgets.Badge(NotifyButtons.CHECKLIST) };
        return button.With(controller).Holding(controller.notifyController).OnTap(controller.PressButton);
    }

    /// <summary>
    /// The picture keeps to the left, from -407 to -137, and the text to the upper right, from -110
    /// to 410. That leaves the lower right free for the countdown or the claim button.
    /// </summary>
    private static SceneObject GrandPrize(string name, TextKey textKey, Image picture) =>
        Node(name, Widgets.Sunburst(270).Holding(picture).At(-272, 4), Texts.Rimmed(40, textKey).Sized(520, 130).At(150, 76));

    /// <summary>
    /// Offsets add up: the caption at 52 inside a node at -78 ends up at -26 in the panel, and the
    /// clock at -92.
    /// </summary>
    private static SceneObject NextTasks(Label digits) => Node("NextTasks",
        Texts.Ink(30, TextKeys.daily_tasks_next).Tinted(Palette.Cream).Sized(520, 44).At(0, 52),
        Widgets.ClockPill(digits, 300, 68).At(0, -14)).At(150, -78);

    private static SceneObject TaskRow()
    {
        // Covers the tile less its margins: 880 by 232 becomes 866 by 208. Its first tint is the
        // same Paper that the blinking takes as its original colour, so the blinking starts
        // without a jump.
        var glow = Picture.Of(Plate.Flat(Color.White, 30), 0, 0).Named("Glow").Filling(7, 12).At(0, 5).Tinted(Palette.Paper);
        var check = Picture.Icon(Pictures.Icons.Check, 84).At(-274, -48);
        var bar = Widgets.Bar(400, 48).At(-10, -66);
        var claim = PushButton.Text("ClaimButton", Hue.Green, TextKeys.daily_tasks_claim, 224, 104).At(310, 2);
        // Unlocking and Completed are two looks for the same places: the bar and the green plate
        // are both 400 by 48 at (-10, -66), and both stars sit at (310, 4). The amount lies
        // outside the two, so it stays on show whichever is active. The check and the glow must
        // exist first, as the animator and the blinking act on them.
        var row = new TaskController
        {
            title = Texts.Ink(42).Aligned(0).OnOneLine().Sized(400, 56).At(-10, 74).SizedAlike(() => DAO.Content.Tasks.TaskTypeConfig.Select(type => type.title)),
            description = Texts.Ink(30).Tinted(Palette.SoftInk).Aligned(0).Sized(410, 74).At(-5, 10),
            amount = Texts.Rimmed(32).Named("Amount").OnOneLine().Sized(360, 46).At(-10, -66),
            taskCompletedGO = Node("Completed", Picture.Of(new Plate(Palette.Green, Plate.Round) { Outline = 6 }, 400, 48).At(-10, -66), check, Picture.Icon(Pictures.Icons.Star, 104).At(310, 4)),
            claim = claim.Button,
            amountOfTaskCompleted = bar,
            iconTransform = Node("Icon").Sized(132).Swaying(),
            unlockingBarGO = Node("Unlocking", bar, Picture.Icon(Pictures.Icons.StarEmpty, 104).At(310, 4)),
            taskCompletedAnimator = check.Object.Add(new Animator(check.Object).Loop("Cheer", 0.9f, progress =>
                (check.Transform.Rotation, check.Transform.Scale) = (10 * Motion.Wave(progress), new Vector2(1.1f + (0.1f * Motion.Wave(2 * progress)))))),
            blinkingColorBehaviour = glow.Object.Add(
                new BlinkingColorBehaviour { imageToBlink = glow, originalColor = Palette.Paper, blinkColor = Color.Hex(0xffdf80), blinkTimer = 0.7f }),
        };
        // The controller goes on the tile itself, so it stays active while its child nodes are
        // switched on and off.
        return Widgets.Tile(Width, 232).With(row).Holding(
            glow,
            Picture.Of(Plate.Of(Hue.Sky, Plate.Round) with { Outline = 7 }, 180, 180).At(-328, 4).Holding(row.iconTransform),
            row.title,
            row.description,
            row.unlockingBarGO,
            row.taskCompletedGO,
            row.amount,
            claim.OnTap(row.ClaimReward)).Object;
    }
}
