/*
 * Runs scenarios in which a game is killed again and again and the next start is checked. The same
 * command plays two roles: normally it calls Survive for each chosen scenario and prints the
 * report, but with --victim it becomes the process to be killed and works in the given data
 * folder. Scenario ties both roles to one name.
 */
using System.CommandLine;

namespace Quorvin.Playtest;

internal static class KillsCommand
{
    /// <summary>Each kills its own victims, and says what every next start found.</summary>
    private static readonly Scenario[] Scenarios =
    [
        new("saves", HardKills.SaveUntilKilled, (kills, seed) =>
            $"{kills} kills of a game that saves all the time, {HardKills.Survive(kills, seed)} of them in the middle of a write: every start loaded a whole profile, no older than the last finished save."),
        new("fill", FillKills.FillUntilKilled, (kills, seed) =>
            $"{kills} kills after the fill of a start, {FillKills.Survive(kills, seed)} of them before its save was known to be done: every next start found the machine filled, and with that fill once its save was done."),
        new("grant", GrantKills.RedeemUntilKilled, (kills, seed) =>
            $"{kills} kills just after a gift code was taken, {GrantKills.Survive(kills, seed)} of them before it had paid: every start found it used and paid, or neither."),
    ];

    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many kills in each scenario.", DefaultValueFactory = _ => 200 };
        var only = new Option<string?>("--scenario") { Description = "Plays only this scenario; each in turn by default." };
        // The allowed names come from the table, so a new scenario needs no change here, and a
        // given name leaves exactly one scenario in the list below.
        only.AcceptOnlyFromAmong([.. Scenarios.Select(scenario => scenario.Name)]);
        var victim = new Option<string?>("--victim") { Hidden = true };
        var command = new Command("kills", "Kills the game while it saves, soon after its start fills the machine, or just after a paid grant, and checks what each next start loads.") { count, only, CommonOptions.Seed, victim };
        command.SetAction(given =>
        {
            var chosen = Scenarios.Where(scenario => given.GetValue(only) is not { } name || scenario.Name == name).ToList();
            // A victim must be started with --scenario too; without it the list holds every
            // scenario and the first would run.
            if (given.GetValue(victim) is { } dataFolder)
            {
                chosen[0].BeVictim(dataFolder);
                return;
            }

            // Building the report is what runs the kills, since Survive is called inside the text.
            // Only the numbers vary; the promise after the colon holds only if Survive throws when
            // it is broken.
            chosen.ForEach(scenario => Console.WriteLine(scenario.Survive(given.GetValue(count), given.GetValue(CommonOptions.Seed))));
        });
        return command;
    }

    /// <param name="BeVictim">What a victim does in the data folder until it is killed; it is started with its scenario's name.</param>
    /// <param name="Survive">Kills so many victims, from a seed, and reports.</param>
    private sealed record Scenario(string Name, Action<string> BeVictim, Func<int, int, string> Survive);
}
