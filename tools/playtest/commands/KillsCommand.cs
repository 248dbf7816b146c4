using System.CommandLine;

namespace Quorvin.Playtest;

internal static class KillsCommand
{
    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        var victim = new Option<string?>("--victim") { Hidden = true };
        var redeemer = new Option<string?>("--redeemer") { Hidden = true };
        var command = new Command("kills", "Kills the game while it saves, and checks what each next start loads.") { count, CommonOptions.Seed, victim, redeemer };
        command.SetAction(given =>
        {
            if (given.GetValue(victim) is { } dataFolder)
            {
                HardKills.SaveUntilKilled(dataFolder);
                return;
            }

            if (given.GetValue(redeemer) is { } redeemerFolder)
            {
                GrantKills.RedeemUntilKilled(redeemerFolder);
                return;
            }

            var torn = HardKills.Survive(given.GetValue(count), given.GetValue(CommonOptions.Seed));
            Console.WriteLine($"{given.GetValue(count)} kills, {torn} of them in the middle of a write: every start loaded a whole profile, no older than the last finished save.");
            var unpaid = GrantKills.Survive(given.GetValue(count), given.GetValue(CommonOptions.Seed));
            Console.WriteLine($"{given.GetValue(count)} kills just after a gift code was taken, {unpaid} of them before it had paid: every start found it used and paid, or neither.");
        });
        return command;
    }
}
