/*
 * Plays a script from a file or standard input against a headless game. Sizes and times are parsed
 * first, so a mistyped option fails before the script is opened or the game starts.
 */
using System.CommandLine;
using System.Globalization;

namespace Quorvin.Playtest;

internal static class RunCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = "The script, or - for standard input." };
        var now = new Option<string?>("--now") { Description = "The clock's start, such as 2027-01-31T08:00." };
        var size = new Option<string>("--size") { Description = "The size of screenshots.", DefaultValueFactory = _ => "540x960" };
        var command = new Command("run", "Plays a script.") { file, CommonOptions.DataDir, CommonOptions.Seed, now, CommonOptions.Language, size };
        command.SetAction(given =>
        {
            var shotSize = CommonOptions.ParseSize(given.GetRequiredValue(size));
            var start = given.GetValue(now) is { } text ? ParseTime(text) : (DateTime?)null;
            // The pattern also binds path, which is a file name whenever it is not the dash.
            using var script = given.GetRequiredValue(file) is var path and not "-" ? File.OpenText(path) : Console.In;
            var host = new HeadlessHost(given.GetValue(CommonOptions.DataDir))
            {
                Seed = given.GetValue(CommonOptions.Seed),
                SystemLanguage = given.GetRequiredValue(CommonOptions.Language),
            };
            // The clock must be set before the GameDriver is made, because its constructor starts
            // the game. Without --now the host keeps its own time.
            host.Now = start ?? host.Now;
            using var game = new GameDriver(host);
            new ScriptPlayer(game, Console.Out, shotSize).Play(script);
        });
        return command;
    }

    /// <summary>
    /// The invariant culture reads the text alike on every computer, with the month first in
    /// 01/31/2027. Years outside 1900 to 2999 are refused.
    /// </summary>
    private static DateTime ParseTime(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) && time.Year is >= 1900 and < 3000
            ? time
            : throw new PlaytestException($"--now: \"{text}\" is not a date and time such as 2027-01-31T08:00.");
}
