/*
 * Turns the command line into a data folder and a window size, each null when its option is not
 * given. Parse throws CannotPlayException for anything it cannot accept, and Program shows that
 * message to the player.
 */
using System.CommandLine;
using System.Globalization;

namespace Quorvin.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(string? DataFolder, SKSizeI? Size)
{
    private const int ShortestSide = 90;
    private const int LongestSide = 8192;

    /// <summary>Null when it only asked for the help or the version, which has then been printed.</summary>
    public static Options? Parse(string[] arguments)
    {
        var dataFolder = new Option<string>("--data-dir") { Description = "The folder for the save, the preferences and the logs.", HelpName = "DIR" };
        var size = new Option<string>("--size") { Description = "The size of the window, such as 540x960.", HelpName = "WxH" };
        var parsed = new RootCommand("A claw machine full of eggs.") { dataFolder, size }.Parse(arguments);
        if (parsed.Errors is [var first, ..])
        {
            throw new CannotPlayException($"{first.Message} The options are --data-dir DIR and --size WxH.");
        }

        // The root command has no action of its own, so one is set here only by the built-in help
        // or version option.
        if (parsed.Action is not null)
        {
            parsed.Invoke();
            return null;
        }

        return new Options(parsed.GetValue(dataFolder), parsed.GetValue(size) is { } text ? ParseSize(text) : null);
    }

    /// <summary>
    /// "540x960" splits into 540 and 960. "540" gives one part, "1x2x3" three and "80x960" a null
    /// first side, so none of these matches the pattern and all are refused.
    /// </summary>
    private static SKSizeI ParseSize(string text) => text.Split('x', 'X').Select(Side).ToArray() is [{ } width, { } height]
        ? new SKSizeI(width, height)
        : throw new CannotPlayException($"--size takes a width and a height from {ShortestSide} to {LongestSide}, such as 540x960, and not \"{text}\".");

    /// <summary>
    /// NumberStyles.None takes digits alone: a sign, a space or a decimal point gives null, as does
    /// a side out of range.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= ShortestSide and <= LongestSide ? side : null;
}
