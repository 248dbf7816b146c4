namespace Quorvin.Data;

/// <summary>The day's four tasks: their draw, their counters and their claims.</summary>
internal sealed class DailyTaskBook(PlayerManager owner, TutorialProgress tutorial) : ProfilePart(owner)
{
    // The tutorial has the player grab and open this many eggs; they count for no task.
    private const int TutorialEggs = 2;

    public event PlayerManager.CompletedDailyTask? OnCompletedDailyTask;

    public event PlayerManager.DailyTaskIncreased? OnDailyTaskIncreased;

    public event PlayerManager.ResetDailyTasksEvent? OnResetDailyTasks;

    /// <summary>Deals new tasks when the day is over, or when forced.</summary>
    public void EnsureDailyTasks(bool force = false)
    {
        if (force || Profile.timeToResetDailyTasks <= Clock.Now)
        {
            ResetDailyTasks();
        }
    }

    /// <summary>As <see cref="EnsureDailyTasks"/>, and deals new tasks too when the loaded profile's cannot be played.</summary>
    public void EnsurePlayableDailyTasks() => EnsureDailyTasks(force: !AreAssignedTasksUsable());

    public void ResetDailyTasks()
    {
        ResetDailyTasksAtTimer();
        OnResetDailyTasks?.Invoke();
    }

    /// <summary>Deals new tasks, good until the next midnight, without announcing them.</summary>
    public void ResetDailyTasksAtTimer()
    {
        Profile.timeToResetDailyTasks = NextMidnight();
        Profile.dailyTasks = TaskTypes.NewCounters();
        Profile.dailyTaskDone.Clear();
        Profile.dailyTasksAssigned = DailyTaskManager.Instance.GetRandomDailyTasks(PlayerManager.TasksPerDay);
    }

    public DateTime GetTimeToResetDailyTask()
    {
        EnsureDailyTasks();
        return Profile.timeToResetDailyTasks;
    }

    /// <summary>Counts an action towards today's tasks of its type. The caller saves.</summary>
    public void IncreaseDailyTaskWithType(string taskType, int increase = 1)
    {
        if (taskType == TaskTypes.GrabEgg)
        {
            Profile.grabAttemptsAllTime += increase;
        }

        var tasks = GetTaskByType(taskType);
        if (!IsTutorialFinishedHackyCheck(taskType) || !IsCounting(taskType) || tasks.Count == 0)
        {
            return;
        }

        Profile.dailyTasks[taskType] += increase;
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

    public bool CheckDailyTask(string task, Task taskConfig) => IsCounting(task) && Profile.dailyTasks[task] >= taskConfig.taskAmount;

    public bool IsTutorialFinishedHackyCheck(string taskType) =>
        tutorial.IsTutorialDone() && (taskType == TaskTypes.GrabEgg ? Profile.grabAttemptsAllTime : Profile.eggsOpenedAllTime) > TutorialEggs;

    /// <summary>Whether the task is completed and its reward still waits.</summary>
    public bool IsTaskComplete(string key) => Profile.dailyTaskDone.TryGetValue(key, out var claimed) && !claimed;

    public bool IsTaskClaimed(string key) => Profile.dailyTaskDone.GetValueOrDefault(key);

    public void MarkTaskAsClaimed(string key)
    {
        if (Profile.dailyTaskDone.ContainsKey(key))
        {
            Profile.dailyTaskDone[key] = true;
            Save();
        }
    }

    public bool IsAbleToClaimRewardForAllTasks() => Profile.dailyTaskDone.Values.Count(claimed => claimed) >= PlayerManager.TasksPerDay - 1;

    public List<Task> GetTaskByType(string type) => [.. Profile.dailyTasksAssigned.Values.Where(task => task.taskType == type)];

    public Task? GetTaskFromAssigned(string taskId) => Profile.dailyTasksAssigned.GetValueOrDefault(taskId);

    public Task GetTaskById(string id) => Profile.dailyTasksAssigned[id];

    /// <summary>Today's task that counts the other completed tasks.</summary>
    public Task? ReturnCompletedAllTask() => GetTaskByType(TaskTypes.CompletedTask).LastOrDefault();

    public Dictionary<string, Task> GetDailyTasksAssigned() => Profile.dailyTasksAssigned;

    public Dictionary<string, int> GetDailyTasks() => Profile.dailyTasks;

    // A save can have lost its tasks, or hold copies of rows that the content has since dropped.
    private bool AreAssignedTasksUsable() => ReturnCompletedAllTask() is not null && Profile.dailyTasksAssigned.Values.All(task =>
        DAO.Content.Tasks.TaskTypeConfig.Exists(row => row.taskType == task.taskType) && Reward.GetRewardsById(task.rewardId).Count > 0);

    private bool IsCounting(string taskType) => Profile.dailyTasks.TryGetValue(taskType, out var count) && count != TaskTypes.Completed;

    private void Complete(Task task)
    {
        Profile.dailyTasks[task.taskType] = TaskTypes.Completed;
        Profile.dailyTaskDone[task.id] = false;
        OnCompletedDailyTask?.Invoke(task.id);
        if (task.taskType != TaskTypes.CompletedTask)
        {
            IncreaseDailyTaskWithType(TaskTypes.CompletedTask);
        }
    }
}
