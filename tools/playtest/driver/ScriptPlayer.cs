using System.Globalization;

namespace Quorvin.Playtest;

/// <summary>Plays a script of one command a line. Empty lines and those that start with # are skipped.</summary>
public sealed class ScriptPlayer(GameDriver game, TextWriter output, (int Width, int Height) shotSize)
{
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

    private static float Number(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out var number) && number >= 0 && float.IsFinite(number)
        ? number
        : throw new PlaytestException($"\"{word}\" is not a number of 0 or more.");

    /// <summary>Carries out one command, and fails if it has left the game unsound.</summary>
    public void Do(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var rest = words.Length > 0 ? line[words[0].Length..].Trim() : "";
        switch (words)
        {
            case [] or [['#', ..], ..]: break;
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            case ["until", _, ..]: game.UntilVisible(rest); break;
            case ["gone", _, ..]: game.UntilGone(rest); break;
            case ["tap", [>= '0' and <= '9' or '.', ..] x, var y]: game.Tap(Number(x), Number(y)); break;
            case ["tap", _, ..]: game.Tap(rest); break;
            case ["drag", var x1, var y1, var x2, var y2, var seconds]: game.Drag(Number(x1), Number(y1), Number(x2), Number(y2), Number(seconds)); break;
            case ["key", "escape"]: game.Press(Key.Escape); break;
            case ["type", _, ..]: game.Type(rest); break;
            case ["skip", var seconds]: game.Skip(TimeSpan.FromSeconds(Number(seconds))); break;
            case ["restart"]: game.Restart(); break;
            case ["pause", var seconds]: game.Pause(TimeSpan.FromSeconds(Number(seconds))); break;
            case ["advance", var toys]: game.SkipTutorial(player => player.Advance((int)Number(toys))); break;
            case ["settle"]: invariants.Settle(); break;
            case ["shot", _, ..]: game.Shot(rest, shotSize.Width, shotSize.Height); break;
            case ["tree"]: output.WriteLine(string.Join('\n', ScreenReport.Tree())); break;
            case ["profile"]: PrintProfile(); break;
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
