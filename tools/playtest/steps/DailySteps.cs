using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Quorvin.Playtest;

/// <summary>The steps of a player's day at the wheel, the chests and the tasks.</summary>
public static class DailySteps
{
    /// <summary>Gives a profile some toys, and enough eggs behind it for tasks to count.</summary>
    public static void SettleIn(this PlayerManager player, int toys)
    {
        (player.player.eggsOpenedAllTime, player.player.grabAttemptsAllTime) = (10, 10);
        player.player.collectedToys = [.. Toy.GetAllToysPerMachine(player.GetCurrentMachine()).Take(toys).Select(toy => toy.id)];
    }

    extension(GameDriver game)
    {
        public PopupDailySpinController Wheel => PopupManager.Require<PopupDailySpinController>();

        /// <summary>Today's tasks that have a row.</summary>
        public List<Task> OrdinaryTasks => [.. game.Player.GetDailyTasksAssigned().Values.Where(task => task.taskType != TaskTypes.CompletedTask)];

        /// <summary>Everything that a prize can change, as one text to compare.</summary>
        public string Belongings => AsText(
            game.Profile.coins, game.Profile.premiumCurrency, game.Profile.inGameCurrency, game.Profile.collectedToys, game.Profile.piecesIndexesPerPuzzle);

        public void OpenChest(string button)
        {
            game.Tap("ChestButton");
            game.Tap(button);
            game.CloseAllPopups();
        }

        /// <summary>Completes the day's tasks and claims every reward, leaving their popup open.</summary>
        public void FinishTasks()
        {
            game.OrdinaryTasks.ForEach(game.Complete);
            game.OpenFromMenu("MenuTasks");
            game.OrdinaryTasks.ForEach(_ => game.Claim("ClaimButton"));
            game.Claim("ClaimAllButton");
        }

        public void Complete(Task task) => game.Player.IncreaseDailyTaskWithType(task.taskType, task.taskAmount);

        /// <summary>Taps a button of the tasks, and looks through what it gives.</summary>
        public void Claim(string button)
        {
            game.Tap(button);
            game.BackTo(PopupDailyTaskController.PopupName);
        }

        /// <summary>Waits for the wheel's prize, and puts it away.</summary>
        public void FinishSpin()
        {
            game.Until(() => !game.Wheel.isSpinning);
            game.BackTo(PopupDailySpinController.PopupName);
        }
    }

    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "The profile's own fields, whose types the profile's file has too.")]
    private static string AsText(params object[] values) => JsonConvert.SerializeObject(values);
}
