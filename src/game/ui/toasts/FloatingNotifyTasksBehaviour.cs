/*
 * Fills the toast from the settings of a task's type and the player's count for it, and makes a
 * tap refresh and open the daily tasks.
 */
namespace Quorvin.Ui;

/// <summary>The toast of a daily task that has advanced.</summary>
public sealed class FloatingNotifyTasksBehaviour : FloatingNotifyBehaviour
{
    public required Label taskName;
    public required SceneObject checkGO;

    private static PopupDailyTaskController? pdtc => PopupManager.Find<PopupDailyTaskController>();

    public void Init(Task task)
    {
        if (DailyTaskManager.Instance.GetTaskTypeConfig(task.taskType) is { } taskTypeConfig)
        {
            taskName.Object.GetOrAdd<LocalizeMe>().inCapitals = true;
            taskName.Localize(new TextKey(taskTypeConfig.title), task.taskAmount);
            AssetHelper.ShowOnly(taskTypeConfig.icon, icon);
        }

        // Must precede the next line, since IsComplete reads what it stores. A type without an
        // entry counts as 0, giving "0 / 5" for an amount of 5.
        SetProgress(PlayerManager.Instance.GetDailyTasks().GetValueOrDefault(task.taskType), task.taskAmount);
        (checkGO.Active, icon.Active) = (IsComplete, !IsComplete);
        SetOnToastPressed(GoToDailyTasks);
    }

    public void GoToDailyTasks()
    {
        // Open leaves a visible popup alone, so this call is what updates one already showing.
        pdtc?.RefreshInfo();
        pdtc?.Open();
    }
}
