/*
 * Leads one game through the daily wheel, the chests, the tasks and the toasts. The steps share
 * the game and its profile, so their order counts: the tasks step replaces the assigned tasks, and
 * the world toasts step takes toys away and leaves the menu open. The grab toast comes last and
 * therefore starts by closing popups and assigning the task that it needs.
 */
namespace Quorvin.Playtest;

internal sealed class DailyChapter : IGalleryChapter
{
    public void Walk(Gallery gallery)
    {
        using var game = gallery.AfterTutorial(player => player.SettleIn(toys: 6));
        gallery.Show(game, "daily-shortcuts");
        Wheel(gallery, game);
        Chests(gallery, game);
        Tasks(gallery, game);
        WorldToasts(gallery, game);
        GrabToast(gallery, game);
    }

    private static void Wheel(Gallery gallery, GameDriver game)
    {
        game.Tap("SpinButton");
        gallery.Show(game, "daily-wheel");
        game.Tap("FreeSpinButton");
        gallery.Show(game, "daily-wheel-stopped", settleSeconds: 7.45);
        game.FinishSpin();
        gallery.Show(game, "daily-wheel-video");
        game.Tap("PopupDailySpin/CloseButton");

        // One spin beyond AdSpinsLimit, so that the free spin is counted as used along with those
        // for videos.
        game.Profile.dailySpinsDoneToday = DailySpinHelper.AdSpinsLimit + 1;
        game.OpenFromMenu("MenuSpin");
        gallery.Show(game, "daily-wheel-resting");
        game.CloseAllPopups();
    }

    /// <summary>
    /// Using the normal chest is what locks it, so the popup is closed and opened again to picture
    /// that state.
    /// </summary>
    private static void Chests(Gallery gallery, GameDriver game)
    {
        game.Tap("ChestButton");
        gallery.Show(game, "daily-chests");
        game.Tap("NormalChestButton");
        game.CloseAllPopups();
        game.Tap("ChestButton");
        gallery.Show(game, "daily-chests-locked");
        game.CloseAllPopups();
    }

    private static void Tasks(Gallery gallery, GameDriver game)
    {
        var tasks = game.OrdinaryTasks;
        game.Player.IncreaseDailyTaskWithType(tasks[0].taskType);
        gallery.Show(game, "daily-toast-task", settleSeconds: 1.4);
        // Without this wait the next picture could still show the toast of the first task.
        game.UntilGone("TaskToast");
        game.Complete(tasks[1]);
        gallery.Show(game, "daily-toast-task-done", settleSeconds: 1.4);
        foreach (var task in DAO.Content.Tasks.Task)
        {
            // Writes each task into the toast left on the screen by the finished task above. The
            // texts are checked at once, with no wait and no picture, while that toast is still
            // there.
            SceneObject.FindFirst<FloatingNotifyTasksBehaviour>()!.Init(task);
            gallery.Check(task.id);
        }

        game.UntilGone("TaskToast");
        game.Tap("DailyTaskIndicator");
        gallery.Show(game, "daily-tasks");

        tasks.ForEach(game.Complete);
        game.Wait(10);
        // One claim for each ordinary task. The button is found by its name alone, so the task
        // itself is not passed on. The reward for completing them all is claimed separately below.
        tasks.ForEach(_ => game.Claim("ClaimButton"));
        gallery.Show(game, "daily-tasks-all-done");
        game.Claim("ClaimAllButton");
        gallery.Show(game, "daily-tasks-claimed");
        game.CloseAllPopups();

        // Every kind of task, for the sake of its texts.
        foreach (var kinds in DAO.Content.Tasks.Task.Where(task => task.taskType != TaskTypes.CompletedTask).DistinctBy(task => task.taskType).Chunk(3).Index())
        {
            // Each round assigns up to three kinds plus the task for completing all. Seven kinds,
            // for example, would make rounds of 3, 3 and 1, pictured as kinds 1 to 3 because Index
            // counts from zero.
            game.Profile.dailyTasksAssigned = kinds.Item.Append(game.Player.ReturnCompletedAllTask()!).ToDictionary(task => task.id);
            (game.Profile.dailyTasks, game.Profile.dailyTaskDone) = (TaskTypes.NewCounters(), []);
            // The profile has just been changed underneath the popup, so it is set up again before
            // it opens; otherwise it could show the claimed state of the round before.
            var popup = PopupManager.Require<PopupDailyTaskController>();
            popup.HideClaimedReward();
            popup.Init();
            game.OpenFromMenu("MenuTasks");
            gallery.Show(game, $"daily-tasks-kinds-{kinds.Index + 1}");
            game.CloseAllPopups();
        }
    }

    /// <summary>The toast of a grabbed egg comes with the speed-up popup, and must leave its title in view.</summary>
    private static void GrabToast(Gallery gallery, GameDriver game)
    {
        var grabEggs = DAO.Content.Tasks.Task.First(task => task.taskType == TaskTypes.GrabEgg);
        // The assigned tasks are by now the last round of kinds, which need not include this one.
        // The indexer replaces an entry with the same id, where Add would throw.
        game.Profile.dailyTasksAssigned[grabEggs.id] = grabEggs;
        game.CloseAllPopups();
        game.Grab(game.StockOnly(machine => ItemsHelper.CreateEgg(Egg.GetEgg("EGG_001"), machine)));
        gallery.Show(game, "daily-toast-egg-grab", settleSeconds: 1.4);
    }

    private static void WorldToasts(Gallery gallery, GameDriver game)
    {
        var toasts = SceneObject.FindFirst<ToastTaskProgressController>()!;
        toasts.ShowFloatingWorldsNotify("MACHINE_0003", 15, 20);
        gallery.Show(game, "daily-toast-world", settleSeconds: 1.4);
        game.UntilGone("WorldToast");
        toasts.ShowFloatingWorldsNotify("MACHINE_0003", 20, 20);
        gallery.Show(game, "daily-toast-world-open");
        foreach (var machine in Machine.GetAll())
        {
            SceneObject.FindFirst<FloatingNotifyWorldsBehaviour>()!.Init(machine.id, 20, 20);
            gallery.Check(machine.id);
        }

        // Keeps the first two toys: of six, four go. With fewer than two the negative count would
        // throw. This stays behind the steps that rely on the toys given at the start.
        game.Profile.collectedToys.RemoveRange(2, game.Profile.collectedToys.Count - 2);
        game.UntilGone("WorldToast");
        game.Tap("MenuButton");
        gallery.Show(game, "daily-menu-locked");
    }
}
