namespace Quorvin.Data;

// The day's four tasks: their draw, their counters and their claims.
public sealed partial class PlayerManager
{
    internal const int TasksPerDay = 4;

    // The tutorial has the player grab and open this many eggs; they count for no task.
    private const int TutorialEggs = 2;

    public delegate void CompletedDailyTask(string dailyTasksCompleted);

    public delegate void DailyTaskIncreased(string taskId);

    public delegate void ResetDailyTasksEvent();

    public event CompletedDailyTask? OnCompletedDailyTask;

    public event DailyTaskIncreased? OnDailyTaskIncreased;

    public event ResetDailyTasksEvent? OnResetDailyTasks;

    /// <summary>Deals new tasks when the day is over, or when forced.</summary>
    public void EnsureDailyTasks(bool force = false)
    {
        if (force || player.timeToResetDailyTasks <= Clock.Now)
        {
            ResetDailyTasks();
        }
    }

    public void ResetDailyTasks()
    {
        ResetDailyTasksAtTimer();
        OnResetDailyTasks?.Invoke();
    }

    /// <summary>Deals new tasks, good until the next midnight, without announcing them.</summary>
    public void ResetDailyTasksAtTimer()
    {
        player.timeToResetDailyTasks = NextMidnight();
        player.dailyTasks = TaskTypes.NewCounters();
        player.dailyTaskDone.Clear();
        player.dailyTasksAssigned = DailyTaskManager.Instance.GetRandomDailyTasks(TasksPerDay);
    }

    public DateTime GetTimeToResetDailyTask()
    {
        EnsureDailyTasks();
        return player.timeToResetDailyTasks;
    }

    /// <summary>Counts an action towards today's tasks of its type. The caller saves.</summary>
    public void IncreaseDailyTaskWithType(string taskType, int increase = 1)
    {
        if (taskType == TaskTypes.GrabEgg)
        {
            player.grabAttemptsAllTime += increase;
        }

        var tasks = GetTaskByType(taskType);
        if (!IsTutorialFinishedHackyCheck(taskType) || !IsCounting(taskType) || tasks.Count == 0)
        {
            return;
        }

        player.dailyTasks[taskType] += increase;
        var completionAnnounced = false;
        foreach (var task in tasks)
        {
            if (CheckDailyTask(taskType, task))
            {
                completionAnnounced |= OnCompletedDailyTask is not null;
                Complete(task);
            }

            if (!completionAnnounced)
            {
                OnDailyTaskIncreased?.Invoke(task.id);
            }
        }
    }

    public bool CheckDailyTask(string task, Task taskConfig) => IsCounting(task) && player.dailyTasks[task] >= taskConfig.taskAmount;

    public bool IsTutorialFinishedHackyCheck(string taskType) =>
        IsTutorialDone() && (taskType == TaskTypes.GrabEgg ? player.grabAttemptsAllTime : player.eggsOpenedAllTime) > TutorialEggs;

    /// <summary>Whether the task is completed and its reward still waits.</summary>
    public bool IsTaskComplete(string key) => player.dailyTaskDone.TryGetValue(key, out var claimed) && !claimed;

    public bool IsTaskClaimed(string key) => player.dailyTaskDone.GetValueOrDefault(key);

    public void MarkTaskAsClaimed(string key)
    {
        if (player.dailyTaskDone.ContainsKey(key))
        {
            player.dailyTaskDone[key] = true;
            SavePlayer();
        }
    }

    public bool IsAbleToClaimRewardForAllTasks() => player.dailyTaskDone.Values.Count(claimed => claimed) >= TasksPerDay - 1;

    public List<Task> GetTaskByType(string type) => [.. player.dailyTasksAssigned.Values.Where(task => task.taskType == type)];

    public Task? GetTaskFromAssigned(string taskId) => player.dailyTasksAssigned.GetValueOrDefault(taskId);

    public Task GetTaskById(string id) => player.dailyTasksAssigned[id];

    /// <summary>Today's task that counts the other completed tasks.</summary>
    public Task? ReturnCompletedAllTask() => GetTaskByType(TaskTypes.CompletedTask).LastOrDefault();

    public Dictionary<string, Task> GetDailyTasksAssigned() => player.dailyTasksAssigned;

    public Dictionary<string, int> GetDailyTasks() => player.dailyTasks;

    // A save can have lost its tasks, or hold copies of rows that the content has since dropped.
    private bool AreAssignedTasksUsable() => ReturnCompletedAllTask() is not null && player.dailyTasksAssigned.Values.All(task =>
        DAO.Content.Tasks.TaskTypeConfig.Exists(row => row.taskType == task.taskType) && Reward.GetRewardsById(task.rewardId).Count > 0);

    private bool IsCounting(string taskType) => player.dailyTasks.TryGetValue(taskType, out var count) && count != TaskTypes.Completed;

    private void Complete(Task task)
    {
        player.dailyTasks[task.taskType] = TaskTypes.Completed;
        player.dailyTaskDone[task.id] = false;
        OnCompletedDailyTask?.Invoke(task.id);
        if (task.taskType != TaskTypes.CompletedTask)
        {
            IncreaseDailyTaskWithType(TaskTypes.CompletedTask);
        }
    }
}
