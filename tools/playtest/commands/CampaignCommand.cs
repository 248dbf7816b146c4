/*
 * Plays a whole campaign on a headless game, writes the diary to standard output, and then holds
 * its openings and longest early wait against Pacing. Broken rules go to standard error and make
 * the exit code 1.
 */
using System.CommandLine;

namespace Quorvin.Playtest;

internal static class CampaignCommand
{
    public static Command Create()
    {
        var worlds = new Option<int?>("--worlds") { Description = "Stops once this many worlds are open, instead of winning everything." };
        var command = new Command("campaign", "Plays a new profile to every toy, hat, puzzle and world; fails if the pace is wrong.") { CommonOptions.Seed, worlds, CommonOptions.DataDir };
        command.SetAction(given =>
        {
            using var game = new GameDriver(new HeadlessHost(given.GetValue(CommonOptions.DataDir)) { Seed = given.GetValue(CommonOptions.Seed) });
            var diary = new Campaign(game, Console.Out).Play(given.GetValue(worlds));
            // Faults is a lazy iterator; the list makes it run once for both the printing and the
            // count.
            var faults = Pacing.Faults(diary.Openings, diary.LongestEarlyWait).ToList();
            faults.ForEach(Console.Error.WriteLine);
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
