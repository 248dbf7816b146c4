namespace Quorvin.Data;

/// <summary>A daily task. Copies of these rows are saved in the profile.</summary>
public sealed class Task : BaseDAO
{
    private static readonly RunLocal<Dictionary<int, List<Task>>> tasksPerGroup = new(() => []);

    public string id = "";
    public string taskType = "";
    public int taskAmount;
    public string rewardId = "";
    public int taskGroup;

    /// <summary>How many rows of the reward are drawn.</summary>
    public int rewardAmount;

    public Task() { }

    public Task(Task? source) : base(source) { }

    public static void Prefetch() =>
        tasksPerGroup.Value = DAO.Content.Tasks.Task.GroupBy(task => task.taskGroup).ToDictionary(tasks => tasks.Key, tasks => tasks.ToList());

    /// <summary>One task of the group, drawn uniformly, for any <paramref name="amount"/> from 1 on.</summary>
    public static Task? GetTaskByGroup(int group, int amount) =>
        amount >= 1 && tasksPerGroup.Value.TryGetValue(group, out var tasks) ? Rng.Pick(tasks) : null;
}

/// <summary>How the tasks of one type are shown.</summary>
public sealed class TaskTypeConfig : BaseDAO
{
    public string taskType = "";
    public string title = "";
    public string description = "";
    public string icon = "";

    public TaskTypeConfig() { }

    public TaskTypeConfig(TaskTypeConfig? source) : base(source) { }
}

/// <summary>A count to reach.</summary>
public sealed class Achievement : BaseDAO
{
    public string name = "";
    public string id = "";
    public string type = "";
    public int amount;

    public Achievement() { }

    public Achievement(Achievement? source) : base(source) { }

    public static List<Achievement> GetAll() => [.. DAO.Content.Parameters.Achievement];
}
