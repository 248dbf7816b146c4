/*
 * Turns lines of text into calls on a GameDriver and stops at the first that fails. Play hands
 * trimmed lines to Do and adds the line number to a failure. Do tries its patterns from top to
 * bottom, so their order matters, and then has the invariants glance at the game.
 */
using System.Globalization;

namespace Quorvin.Playtest;

/// <summary>Plays a script of one command a line. Empty lines and those that start with # are skipped.</summary>
public sealed class ScriptPlayer(GameDriver game, TextWriter output, (int Width, int Height) shotSize)
{
    private const double LongestPlaySeconds = 1e6;
    private const double LongestJumpSeconds = 1e9;

    private readonly Invariants invariants = new(game);

    public void Play(TextReader script)
    {
        for (var number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                Do(line);
            }
            catch (Exception error) when (error is PlaytestException or IOException or UnauthorizedAccessException)
            {
                throw new PlaytestException($"line {number} ({line}): {error.Message}");
            }
        }
    }

    /// <summary>
    /// NaN parses but fails both comparisons, so it is refused along with negative and too large
    /// numbers.
    /// </summary>
    private static double Number(string word, double most) => double.TryParse(word, CultureInfo.InvariantCulture, out var number) && number >= 0 && number <= most
        ? number
        : throw new PlaytestException(FormattableString.Invariant($"\"{word}\" is not a number from 0 to {most}."));

    private static float Fraction(string word) => (float)Number(word, most: 1);

    private static double Played(string seconds) => Number(seconds, LongestPlaySeconds);

    /// <summary>
    /// The limit keeps FromSeconds from overflowing: 1e9 seconds is some 32 years, far below what a
    /// TimeSpan holds.
    /// </summary>
    private static TimeSpan Jump(string seconds) => TimeSpan.FromSeconds(Number(seconds, LongestJumpSeconds));

    /// <summary>Carries out one command, and fails if it has left the game unsound.</summary>
    public void Do(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Cut from the line itself, so that runs of spaces inside a name or a typed text survive.
        // The line must start with its command, which Play's Trim sees to.
        var rest = words.Length > 0 ? line[words[0].Length..].Trim() : "";
        switch (words)
        {
            case [] or [['#', ..], ..]: break;
            case ["restart"]: game.Restart(); break;
            case ["profile"]: PrintProfile(); break;
            // Once the game has quit, wait becomes a skip and the next case refuses the rest.
            // Restart and profile stand above both, so they stay available.
            case ["wait", var seconds] when game.Run.QuitRequested: game.Skip(Jump(seconds)); break;
            case not [] when game.Run.QuitRequested: throw new PlaytestException("The game has quit. Start it again with restart.");
            case ["wait", var seconds]: game.Wait(Played(seconds)); break;
            case ["until", _, ..]: game.UntilVisible(rest); break;
            case ["gone", _, ..]: game.UntilGone(rest); break;
            // "tap 0.5 0.25" is a point, while "tap Play now" falls to the next case as a name.
            // "tap 3 coins" lands here too, and fails because 3 is above 1.
            case ["tap", [>= '0' and <= '9' or '.', ..] x, var y]: game.Tap(Fraction(x), Fraction(y)); break;
            case ["tap", _, ..]: game.Tap(rest); break;
            case ["drag", var x1, var y1, var x2, var y2, var seconds]: game.Drag(Fraction(x1), Fraction(y1), Fraction(x2), Fraction(y2), Played(seconds)); break;
            case ["key", "escape"]: game.Press(Key.Escape); break;
            case ["type", _, ..]: game.Type(rest); break;
            case ["skip", var seconds]: game.Skip(Jump(seconds)); break;
            case ["crash"]: game.CrashAndRestart(); break;
            case ["pause", var seconds]: game.Pause(Jump(seconds)); break;
            // The cast drops a fraction, so 2.9 becomes 2, and the bound keeps it within an int.
            case ["advance", var toys]: game.SkipTutorial(player => player.AdvanceAndMoveOn((int)Number(toys, int.MaxValue))); break;
            case ["settle"]: invariants.Settle(); break;
            case ["shot", _, ..]: game.Shot(rest, shotSize.Width, shotSize.Height); break;
            case ["tree"]: output.WriteLine(string.Join('\n', ScreenReport.Tree())); break;
            default: throw new PlaytestException("There is no such command, or it takes other arguments.");
        }

        invariants.Glance();
    }

    private void PrintProfile()
    {
        game.Until(() => InitializationManager.Instance.ready);
        output.WriteLine(ProfileJson.Write(game.Profile));
    }
}
