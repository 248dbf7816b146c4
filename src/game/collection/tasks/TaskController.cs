/*
 * Shows one task's progress and pays its reward when claimed. The popup calls Init on a new row,
 * which looks up the texts and icon by task type and then refreshes. Later refreshes come from the
 * popup, from OnCompletedDailyTask while the row is enabled, and from ClaimReward. The row stores
 * no progress: each refresh reads the counters and the claim state from PlayerManager.
 */
namespace Quorvin.Collection;

/// <summary>One row of the daily tasks.</summary>
public sealed class TaskController : Component
{
    public required Label title;
    public required Label description;
    public required Label amount;
    public required SceneObject taskCompletedGO;
    public required Button claim;
    public required Slider amountOfTaskCompleted;
    public required SceneObject iconTransform;
    public required SceneObject unlockingBarGO;
    public Animator? taskCompletedAnimator;
    public BlinkingColorBehaviour? blinkingColorBehaviour;

    private PopupDailyTaskController? pdtc;
    private TaskTypeConfig taskConfig = new();
    /// <summary>
    /// The key under which the popup found the task among those assigned. TaskCompleted compares it
    /// with the id in the event, so it is no text key.
    /// </summary>
    private string descriptionKey = "";

    public Task task { get; private set; } = new();

    private static PlayerManager Player => PlayerManager.Instance;

    private int howMany => task.taskAmount;

    public void Init(string description, Task task, PopupDailyTaskController popup)
    {
        (descriptionKey, this.task, pdtc) = (description, task, popup);
        taskConfig = DailyTaskManager.Instance.GetTaskTypeConfig(task.taskType)
            ?? throw new InvalidOperationException($"The TaskTypeConfig table has no row for {task.taskType}.");
        // The icon is added without removing an earlier one, so Init belongs to a fresh row and
        // should run once.
        AssetHelper.InstantiateAsset(taskConfig.icon, iconTransform);
        Refresh();
    }

    public void SetTexts()
    {
        // Counters are kept by task type, not by id. A type with no entry yet counts as 0, which
        // reads 0 / 5 for a task of 5.
        var counter = Player.GetDailyTasks().GetValueOrDefault(task.taskType);
        title.Localize(new TextKey(taskConfig.title), howMany);
        description.Localize(new TextKey(taskConfig.description), howMany);
        if (counter == TaskTypes.Completed)
        {
            amount.Localize(TextKeys.taskprefab_completed);
        }
        else
        {
            amount.ShowUnlocalized($"{counter} / {howMany}");
        }

        // The cast comes before the division: 2 of 5 gives 0.4, where whole numbers would give 0.
        amountOfTaskCompleted.Value = (float)counter / howMany;
        claim.Object.Active = Player.IsTaskComplete(task.id);
    }

    public void Refresh()
    {
        SetTexts();
        // A task is done while its reward waits and also after the claim, but only the waiting one
        // is animated.
        var waitsForClaim = Player.IsTaskComplete(task.id);
        var done = waitsForClaim || Player.IsTaskClaimed(task.id);
        (taskCompletedGO.Active, unlockingBarGO.Active) = (done, !done);
        ActivateTaskCompletedAnimator(waitsForClaim);
    }

    public void ClaimReward()
    {
        PopupGetCoinController.lastCoinsAdAt = Time.Now - 50;
        Preferences.SetString(CoinRule.LastEggToOpen, CoinRule.AfterTask);
        RewardManager.Instance.RewardPlayerRandomAmountOfRewards(task.rewardId, task.rewardAmount, true);
        // Marked before the two calls below, since both read the claim state: the row stops
        // blinking, and the popup decides again whether the reward for all tasks is due.
        Player.MarkTaskAsClaimed(task.id);
        Refresh();
        pdtc?.CheckClaimButton();
    }

    public void TaskCompleted(string taskId)
    {
        if (taskId == descriptionKey)
        {
            Refresh();
        }
    }

    public void ActivateTaskCompletedAnimator(bool activate)
    {
        blinkingColorBehaviour?.continueForever = activate;
        blinkingColorBehaviour?.Enabled = activate;
        taskCompletedAnimator?.Enabled = activate;
        // An animator that is switched off midway can leave the object turned or scaled, so the
        // resting pose is restored by hand.
        if (!activate && taskCompletedAnimator?.Transform is { } animated)
        {
            (animated.Rotation, animated.Scale) = (0, Vector2.One);
        }
    }

    // A row that is out of sight need not listen: the popup refreshes its rows as it opens.
    protected override void OnEnable()
    {
        var player = Player;
        player.OnCompletedDailyTask += TaskCompleted;
        WhenDisabled(() => player.OnCompletedDailyTask -= TaskCompleted);
    }
}
