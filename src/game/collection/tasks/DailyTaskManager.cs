namespace Quorvin.Collection;

/// <summary>The catalogue of daily tasks, and the day's draw from it.</summary>
public sealed class DailyTaskManager : Singleton<DailyTaskManager>
{
    private Dictionary<string, Task>? allTasks;

    public void Init() => allTasks = DAO.Content.Tasks.Task.DistinctBy(task => task.id).ToDictionary(task => task.id);

    public Task? GetTaskById(string taskId)
    {
        if (allTasks is null)
        {
            Init();
        }

        return allTasks!.GetValueOrDefault(taskId);
    }

    /// <summary>A copy of one random task from each of the groups 1 to <paramref name="amount"/>, by id.</summary>
    public Dictionary<string, Task> GetRandomDailyTasks(int amount) => Enumerable.Range(1, amount)
        .Select(group => Task.GetTaskByGroup(group, 1) ?? throw new InvalidOperationException($"The Task table has no row of taskGroup {group}."))
        .ToDictionary(task => task.id, task => new Task(task));

    public TaskTypeConfig? GetTaskTypeConfig(string taskType) => DAO.Content.Tasks.TaskTypeConfig.Find(row => row.taskType == taskType);
}
