using System.CommandLine;

namespace Quorvin.Playtest;

internal static class KillsCommand
{
    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        var victim = new Option<string?>("--victim") { Hidden = true };
        var command = new Command("kills", "Kills the game while it saves, and checks what each next start loads.") { count, CommonOptions.Seed, victim };
        command.SetAction(given =>
        {
            if (given.GetValue(victim) is { } dataFolder)
            {
                HardKills.SaveUntilKilled(dataFolder);
                return;
            }

            var torn = HardKills.Survive(given.GetValue(count), given.GetValue(CommonOptions.Seed));
            Console.WriteLine($"{given.GetValue(count)} kills, {torn} of them in the middle of a write: every start loaded a whole profile, no older than the last finished save.");
        });
        return command;
    }
}
