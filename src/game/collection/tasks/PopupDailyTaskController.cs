/*
 * Lists the assigned tasks as rows and offers one further reward once they are all done. Init
 * finds the task that stands for completing the others, builds a TaskController for each remaining
 * one, and restores the claimed or claimable state. RefreshInfo brings rows and countdown up to
 * date before the popup is shown. When the countdown reaches zero or the player's tasks are reset,
 * ChangeDailyTasks renews the set and runs both again.
 */
using static Quorvin.Services.NotificationButtonManager;

namespace Quorvin.Collection;

/// <summary>The day's tasks, the reward for completing them all, and the countdown to the next ones.</summary>
public sealed class PopupDailyTaskController : PopupBaseController, INamedPopup
{
    public required Template taskGO;
    public required SceneObject verticalGrid;
    public required SceneObject timerGO;
    public required SceneObject claimAllTasksButtonGO;
    public required SceneObject ClaimedRewardsGO;
    public required SceneObject NotClaimedRewardsGO;
    public required Label TextTimer;
    public required Label claimedTimer;

    public List<TaskController> tasks { get; } = [];

    /// <summary>The task that counts the others. It has no row.</summary>
    public Task TaskCompletedAllConfig { get; private set; } = new();

    public static string PopupName => "PopupDailyTasks";

    private static PlayerManager Player => PlayerManager.Instance;

    private TimerBehaviour timer => Object.Require<TimerBehaviour>();

    public void Init()
    {
        // Found before anything else, because InstantiateTasks filters by its type and the claim
        // checks use its id.
        TaskCompletedAllConfig = Player.ReturnCompletedAllTask()
            ?? throw new InvalidOperationException($"None of the day's tasks is of the type {TaskTypes.CompletedTask}.");
        InstantiateTasks();
        if (Player.IsTaskClaimed(TaskCompletedAllConfig.id))
        {
            ShowClaimedReward();
        }

        CheckClaimButton();
    }

    public void InstantiateTasks()
    {
        // The list is emptied along with the grid, or RefreshInfo would go on refreshing rows that
        // have been destroyed.
        tasks.Clear();
        verticalGrid.DestroyChildren();
        foreach (var (id, task) in Player.GetDailyTasksAssigned().Where(entry => entry.Value.taskType != TaskCompletedAllConfig.taskType))
        {
            var row = taskGO.Instantiate(verticalGrid).Require<TaskController>();
            row.Init(id, task, this);
            tasks.Add(row);
        }
    }

    public void RefreshInfo()
    {
        // First, because asking for the time replaces tasks that are overdue.
        var resetTime = Player.GetTimeToResetDailyTask();
        tasks.ForEach(row => row.Refresh());
        timer.StartCountdown(resetTime, 1);
        CheckClaimButton();
    }

    public void CheckClaimButton() => OfferClaimAll(Player.IsAbleToClaimRewardForAllTasks());

    public void CompletedAllTasks(string taskId)
    {
        // The event carries the id of whichever task was completed, and the rows listen to it too.
        // Only the id of the counting task brings up the claim button.
        if (taskId == TaskCompletedAllConfig.id)
        {
            OfferClaimAll(true);
        }
    }

    public void ShowClaimedReward() => (ClaimedRewardsGO.Active, NotClaimedRewardsGO.Active) = (true, false);

    public void HideClaimedReward()
    {
        (ClaimedRewardsGO.Active, NotClaimedRewardsGO.Active) = (false, true);
        OfferClaimAll(false);
    }

    public void ChangeDailyTasks()
    {
        Player.ResetDailyTasksAtTimer();
        NotificationButtonManager.Instance.RemoveNotify(NotifyButtons.CHECKLIST);
        // Must come before Init, which can show the claimed state but does not take it away;
        // yesterday's claim would otherwise stay on display.
        HideClaimedReward();
        Init();
        RefreshInfo();
    }

    public void ClaimAllCompletedTasksButton()
    {
        // A second tap pays nothing, because the first has marked the task as claimed.
        if (!Player.IsTaskClaimed(TaskCompletedAllConfig.id))
        {
            GrantRewardForAllTasks();
        }
    }

    /// <summary>
    /// Skips the claimed check that the button makes, so it pays even when the day's reward has
    /// been taken.
    /// </summary>
    public void ForceClaimAllTasksReward()
    {
        Log.Info($"CHEAT: {TaskCompletedAllConfig.rewardId}__{TaskCompletedAllConfig.taskType}");
        GrantRewardForAllTasks();
    }

    public void debug()
    {
        Player.ResetDailyTasks();
        ChangeDailyTasks();
    }

    protected override void OnStart() => After(GatedComponent.Gate, () =>
    {
        // Kept in a local, so that the handlers are removed from the same player that they were
        // added to. The timer needs no such removal, as it sits on this popup's own object.
        var player = Player;
        (timer.countdownText, timer.otherCountDownTexts) = (TextTimer, [claimedTimer]);
        timer.OnTimerReachedZero += ChangeDailyTasks;
        player.OnResetDailyTasks += ChangeDailyTasks;
        player.OnCompletedDailyTask += CompletedAllTasks;
        WhenDestroyed(() =>
        {
            player.OnResetDailyTasks -= ChangeDailyTasks;
            player.OnCompletedDailyTask -= CompletedAllTasks;
        });
        Init();
    });

    private void OfferClaimAll(bool able) => (claimAllTasksButtonGO.Active, timerGO.Active) = (able, !able);

    private void GrantRewardForAllTasks()
    {
        var task = TaskCompletedAllConfig;
        Sfx.PlayUnique(Sounds.RewardFanfare);
        RewardManager.Instance.RewardPlayerRandomAmountOfRewards(task.rewardId, task.rewardAmount, true);

        // A task done before the player's third egg is not counted towards this one, and only a completed task can be marked.
        Player.player.dailyTaskDone.TryAdd(task.id, false);
        // Marked after the entry is sure to exist; from then on IsTaskClaimed keeps the button
        // from paying again.
        Player.MarkTaskAsClaimed(task.id);
        ShowClaimedReward();
    }
}
