/*
 * Turns events from the player and the machines into toasts through two queues, one for tasks and
 * one for worlds. A routine per queue drains it and ends when it is empty, and both wait until
 * neither toast is active, which makes them take turns. A toast holds up both queues until its
 * object is deactivated, as DismissToast does.
 */
namespace Quorvin.Ui;

/// <summary>Queues the news of tasks and of locked worlds, and shows it one toast at a time.</summary>
public sealed class ToastTaskProgressController : GatedComponent
{
    private const float PauseBefore = 0.1f;
    private const float PauseAfter = 0.15f;

    public required FloatingNotifyTasksBehaviour floatingNotifyTasksBehaviour;
    public required FloatingNotifyWorldsBehaviour floatingNotifyWorldsBehaviour;
    public SceneObject? debugObjects;

    /// <summary>
    /// Holds ids only: the count is read when the toast is shown, so two queued steps of one task
    /// can both show the later count.
    /// </summary>
    private readonly Queue<string> tasksToShow = [];
    /// <summary>
    /// Holds the counts as they were when the news came, unlike the task queue.
    /// </summary>
    private readonly Queue<(string MachineId, int Owned, int Needed)> machinesProgressToShow = [];
    private Routine? taskRoutine;
    private Routine? worldRoutine;

    private bool showingAToast => floatingNotifyTasksBehaviour.Object.Active || floatingNotifyWorldsBehaviour.Object.Active;

    private FloatingNotifyBehaviour[] Toasts => [floatingNotifyTasksBehaviour, floatingNotifyWorldsBehaviour];

    public bool IsToastShowing() => showingAToast;

    public void ShowFloatingTasksNotify(string taskId)
    {
        if (PlayerManager.Instance.IsTutorialDone())
        {
            tasksToShow.Enqueue(taskId);
            // A routine still running is kept, because its loop checks the queue again after each
            // toast and finds the new entry. A second one would drain the same queue beside it.
            taskRoutine = taskRoutine is { IsDone: false } ? taskRoutine : StartRoutine(Drain(tasksToShow, ShowTask, overPopups: true));
        }
    }

    public void ShowFloatingWorldsNotify(string machineId, int ownedToys, int totalNeededToys)
    {
        // Checked on arrival only, so an entry already waiting is shown even if its world is
        // unlocked meanwhile.
        if (PlayerManager.Instance.IsTutorialDone() && !PlayerManager.Instance.IsMachineUnlocked(machineId))
        {
            machinesProgressToShow.Enqueue((machineId, ownedToys, totalNeededToys));
            worldRoutine = worldRoutine is { IsDone: false } ? worldRoutine : StartRoutine(Drain(machinesProgressToShow, ShowWorld, overPopups: false));
        }
    }

    /// <summary>
    /// The direction plays no part: any swipe puts both toasts away, which lets a waiting queue go
    /// on.
    /// </summary>
    public void DismissToast(SwipeDetectorController.Direction direction)
    {
        foreach (var toast in Toasts)
        {
            // A slide left running would take the next toast with it.
            Tween.CompleteAll(toast.Transform);
            toast.Object.Active = false;
        }
    }

    public void DebugShowWorldsToast() { }

    protected override void OnReady()
    {
        // Held in locals so that the handlers are removed from the same objects they were added
        // to.
        var (player, machines) = (PlayerManager.Instance, MachineManager.Instance);
        player.OnCompletedDailyTask += ShowFloatingTasksNotify;
        player.OnDailyTaskIncreased += ShowFloatingTasksNotify;
        machines.OnMachineUnlockProgress += ShowFloatingWorldsNotify;
        WhenDisabled(() =>
        {
            StopAllRoutines();
            player.OnCompletedDailyTask -= ShowFloatingTasksNotify;
            player.OnDailyTaskIncreased -= ShowFloatingTasksNotify;
            machines.OnMachineUnlockProgress -= ShowFloatingWorldsNotify;
        });
        foreach (var toast in Toasts)
        {
            toast.Get<SwipeDetectorController>()?.OnSwipeEvent += DismissToast;
        }

        debugObjects?.Active = false;
    }

    private IEnumerator<Wait> Drain<T>(Queue<T> queue, Action<T> show, bool overPopups)
    {
        var mascot = Util.GetQuorvinSpeakObject();
        // Without a mascot the comparison is null != true, which holds, so nothing waits for
        // speech. Open popups hold back worlds but not tasks.
        var quiet = Wait.Until(() => !showingAToast && mascot?.isQuorvinTalking != true && (overPopups || PopupManager.Instance.GetOpenPopupsAmount() == 0));
        while (queue.Count > 0)
        {
            yield return Wait.Seconds(PauseBefore);
            // Follows the pause, since a toast or popup may appear during it. The entry stays
            // queued until the wait is over.
            yield return quiet;
            show(queue.Dequeue());
            yield return Wait.Seconds(PauseAfter);
        }
    }

    private void ShowTask(string taskId)
    {
        // An id that finds no task is dropped without a toast, and the drain moves on.
        if (DailyTaskManager.Instance.GetTaskById(taskId) is { } task)
        {
            // Activated before Init, because SetProgress fills the bar and plays its sound only
            // while the toast is running.
            floatingNotifyTasksBehaviour.Object.Active = true;
            floatingNotifyTasksBehaviour.Init(task);
        }
    }

    private void ShowWorld((string MachineId, int Owned, int Needed) progress)
    {
        floatingNotifyWorldsBehaviour.Object.Active = true;
        floatingNotifyWorldsBehaviour.Init(progress.MachineId, progress.Owned, progress.Needed);
    }
}
