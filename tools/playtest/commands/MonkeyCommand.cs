/*
 * Lets a Monkey play at random for some minutes of game time and reports how it went. If a
 * PlaytestException ends the play, the actions so far go to standard output as a script and the
 * error to standard error, so the script can be redirected to a file.
 */
using System.CommandLine;

namespace Quorvin.Playtest;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        var minutes = new Option<double>("--minutes") { Description = "Minutes of game time.", DefaultValueFactory = _ => 5 };
        var command = new Command("monkey", "Throws random input at the game; prints a script that repeats any failure.") { CommonOptions.Seed, minutes, CommonOptions.DataDir };
        command.SetAction(given =>
        {
            var (seed, folder) = (given.GetValue(CommonOptions.Seed), given.GetValue(CommonOptions.DataDir));
            // Host and monkey take the same seed, and the printed hint repeats it; a replay needs
            // it along with the script.
            using var game = new GameDriver(new HeadlessHost(folder) { Seed = seed });
            var monkey = new Monkey(game, seed);
            try
            {
                // Grants are allowed only when no data folder was named.
                monkey.Play(given.GetValue(minutes), mayGrant: folder is null);
                Console.WriteLine($"Seed {seed}: {monkey.Script.Count} actions, nothing broke. It opened {game.Profile.eggsOpenedAllTime} eggs and saw {string.Join(", ", monkey.PopupsSeen)}.");
                return 0;
            }
            catch (PlaytestException error)
            {
                Console.WriteLine($"# Repeat with: ./playtest run FILE --seed {seed}\n{string.Join('\n', monkey.Script)}");
                Console.Error.WriteLine($"Seed {seed}, action {monkey.Script.Count}: {error.Message}");
                return 1;
            }
        });
        return command;
    }
}
