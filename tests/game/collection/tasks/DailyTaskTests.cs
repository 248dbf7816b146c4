/*
 * Follows daily tasks from progress to payment, and the toasts that announce them, in a game with
 * three toys. The constructor step replaces the day's tasks with four fixed ones, so texts and
 * amounts are known in advance. Cases raise progress on the player or through the driver's
 * helpers, then read the popup or the toast. Each case has its own game, which Dispose ends.
 */
using static Quorvin.Playtest.GameDriver;

namespace Quorvin.Tests.Collection;

public sealed class DailyTaskTests : IDisposable
{
    // Five eggs to grab for coins, three to open, one to speed up, and all of these.
    private readonly GameDriver game = AfterTutorial(player =>
    {
        player.SettleIn(toys: 3);
        player.player.dailyTasksAssigned = ((string[])["TASK_001", "TASK_006", "TASK_011", "TASK_015"])
            .ToDictionary(id => id, id => DailyTaskManager.Instance.GetTaskById(id)!);
    });

    /// <summary>
    /// Reads the labels in the order they are found, which the cases compare with the order of the
    /// tasks.
    /// </summary>
    private static IEnumerable<string> Amounts => FindAll("PopupDailyTasks/Amount").Select(amount => amount.Require<Label>().Text);

    private static PopupDailyTaskController Popup => PopupManager.Require<PopupDailyTaskController>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheIndicatorLeadsToACompletedTaskWhichPaysItsCoinsAsWritten()
    {
        // Two of three eggs leave the second task unfinished, so only the first can be claimed.
        game.Player.IncreaseDailyTaskWithType(TaskTypes.OpenEggs, 2);
        game.Complete(game.OrdinaryTasks[0]);
        game.Tap("DailyTaskIndicator");
        Assert.Equal(["Completed!", "2 / 3", "0 / 1"], Amounts);
        Assert.Null(Find("DailyTaskIndicator"));

        var coins = game.Player.GetCoins();
        game.Claim("ClaimButton");

        // The amount must be one of three fixed sums, whichever was drawn.
        Assert.Contains(game.Player.GetCoins() - coins, (int[])[150, 250, 500]);
        Assert.Null(Find("ClaimButton"));
        Assert.Null(Find("ClaimAllButton"));
        Assert.Single(FindAll("PopupDailyTasks/Completed"));
    }

    /// <summary>
    /// The count of opened eggs differs only while the first task is completed; it is 10 for the
    /// rest in both cases, and the result must be the same.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(2)]
    public void TheRewardForAllTasksIsGivenOnce(int eggsOpenedBeforeTheFirstTask)
    {
        game.Profile.eggsOpenedAllTime = eggsOpenedBeforeTheFirstTask;
        game.Complete(game.OrdinaryTasks[0]);
        game.Profile.eggsOpenedAllTime = 10;
        game.FinishTasks();
        // The player began with three toys, so finishing everything brought two more.
        Assert.Equal(5, game.Profile.collectedToys.Count);

        game.Reopen();
        game.OpenFromMenu("MenuTasks");
        // The button is no longer on screen, so its handler is called directly; even then the toy
        // count must stay at five.
        Popup.ClaimAllCompletedTasksButton();

        Assert.Null(Find("ClaimAllButton"));
        Assert.NotNull(Find("PopupDailyTasks/Claimed"));
        Assert.Equal(5, game.Profile.collectedToys.Count);
    }

    [Fact]
    public void MidnightRebuildsTheOpenPopup()
    {
        game.FinishTasks();
        // Twelve hours pass midnight: the countdown afterwards reads 23 hours and fifty-odd
        // minutes, so the new day is only minutes old.
        game.Skip(TimeSpan.FromHours(12));
        game.Wait(1);

        Assert.Equal(game.OrdinaryTasks.Select(task => $"0 / {task.taskAmount}"), Amounts);
        Assert.Null(Find("PopupDailyTasks/Claimed"));
        Assert.Null(Find("ClaimAllButton"));
        Assert.Matches("^23h.5", TextOf("NotClaimed/Digits"));
    }

    [Fact]
    public void ToastsComeOneAtATimeAndYieldToASwipeOrATap()
    {
        game.Player.IncreaseDailyTaskWithType(TaskTypes.GrabEgg, 2);
        game.Player.IncreaseDailyTaskWithType(TaskTypes.SpeedUpEgg);
        game.Wait(1);
        Assert.Equal(("EGG HUNT", "2 / 5"), (TextOf("TaskToast/Text"), TextOf("TaskToast/Amount")));

        // A swipe sideways across the toast sends it off without opening the tasks, and the
        // waiting toast follows.
        game.Drag(0.4f, 0.93f, 0.7f, 0.93f);
        game.Wait(0.8);
        Assert.Null(game.TopPopup);
        Assert.Equal(("CAN'T WAIT", "1 / 1"), (TextOf("TaskToast/Text"), TextOf("TaskToast/Amount")));
        Assert.NotNull(Find("TaskToast/Check"));

        game.Tap("TaskToast");
        Assert.Equal(PopupDailyTaskController.PopupName, game.TopPopup);
    }

    [Fact]
    public void WorldToastsWaitForPopupsShowTheirOwnValuesAndBlockNothing()
    {
        game.Tap("MenuButton");
        // Two notices are raised behind the open menu, at five and at seven toys.
        foreach (var toys in (int[])[5, 7])
        {
            game.Player.SettleIn(toys);
            MachineManager.Instance.NotifyMachineUnlockProgress("MACHINE_0002");
        }

        game.Wait(1);
        Assert.Null(Find("WorldToast"));
        game.CloseAllPopups();
        // The player already has seven toys here, so the toast must show the value from the time
        // of its notice.
        Assert.StartsWith("5 / ", TextOf("WorldToast/Amount"));
        game.Until(() => Find("WorldToast") is not null && TextOf("WorldToast/Amount").StartsWith("7 / ", StringComparison.Ordinal));

        game.Player.IncreaseDailyTaskWithType(TaskTypes.GrabEgg);
        game.UntilVisible("TaskToast");
        // A task toast and a world toast are not shown together.
        Assert.Null(Find("WorldToast"));

        MachineManager.Instance.NotifyMachineUnlockProgress("MACHINE_0002");
        game.UntilVisible("WorldToast");
        game.Tap("WorldToast");
        // The pattern demands that the selector is the only scene loaded.
        game.Until(() => SceneDirector.Scenes is [{ Name: SceneNames.WorldSelector }]);
        Assert.Equal("MACHINE_0002", game.Player.GetCurrentMachineToDisplay());
    }
}
