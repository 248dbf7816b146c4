using static System.FormattableString;

namespace Quorvin.Playtest;

/// <summary>Throws random input at the game. It acts only through script commands, so its script repeats whatever it finds.</summary>
public sealed class Monkey(GameDriver game, int seed)
{
    private const int ActionsBetweenChecks = 150;
    private static readonly string[] Typings = ["abc", "a  b", "0", "-1", "猫と犬", "ไข่", "{0}%s\"'\\", "../x", "🙂", new('W', 80)];
    private static readonly int[] Jumps = [5, 60, 600, 3_600, 21_600, 86_400, 700_000];

    private readonly Random random = new(seed);
    private readonly ScriptPlayer player = new(game, TextWriter.Null, (540, 960));

    /// <summary>Every command so far.</summary>
    public List<string> Script { get; } = [];

    /// <summary>The popups that it has had on top, as a measure of how far it got.</summary>
    public SortedSet<string> PopupsSeen { get; } = new(StringComparer.Ordinal);

    /// <param name="minutes">Game time, not counting the jumps of the clock.</param>
    /// <param name="mayGrant">Whether most seeds begin with a profile that is further on.</param>
    public void Play(double minutes, bool mayGrant = true)
    {
        if (mayGrant && seed % 4 != 0)
        {
            Do($"advance {random.Next(2, 150)}");
        }

        for (var actions = 1; game.FramesPlayed * HeadlessRun.FrameSeconds < minutes * 60; actions++)
        {
            foreach (var command in actions % ActionsBetweenChecks == 0 ? ["settle"] : NextActions())
            {
                Do(command);
            }
        }

        Do("settle");
    }

    private void Do(string command)
    {
        Script.Add(command);
        player.Do(command);
        if (game.TopPopup is { } popup)
        {
            PopupsSeen.Add(popup);
        }

        if (game.Run.QuitRequested)
        {
            Do("restart");
        }
    }

    /// <summary>Chance alone seldom catches an egg, so some turns are played with a purpose.</summary>
    private IEnumerable<string> NextActions() => random.Next(100) switch
    {
        < 12 => Tricks.Catch(game, random),
        < 20 => Tricks.Hatch(),
        < 25 => Tricks.SitThroughVideo(),
        < 31 => Enumerable.Repeat(TapOnSomething(), random.Next(2, 4)),
        < 37 => GoDeeper(),
        _ => [NextAction()],
    };

    private string NextAction() => random.Next(1000) switch
    {
        < 480 => TapOnSomething(),
        < 520 => Invariant($"tap {Fraction()} {Fraction()}"),
        < 580 => Invariant($"drag {Fraction()} {Fraction()} {Fraction()} {Fraction()} {random.Next(3) * 0.2:0.#}"),
        < 640 => Invariant($"drag 0.65 0.74 {(random.Next(2) == 0 ? 0.5 : 0.8)} 0.74 {random.Next(12) * 0.1:0.#}"),
        < 690 => "tap 0.27 0.74",
        < 760 => "key escape",
        < 770 => "type " + Typings[random.Next(Typings.Length)],
        < 790 => $"skip {Jumps[random.Next(Jumps.Length)]}",
        < 797 => $"pause {Jumps[random.Next(Jumps.Length)]}",

        // Each start begins an unfinished tutorial again.
        < 803 when Tricks.IsTutorialDone || random.Next(4) == 0 => random.Next(2) == 0 ? "restart" : "crash",
        < 940 => Invariant($"wait {random.Next(1, 8) * 0.1:0.#}"),
        _ => Invariant($"wait {random.Next(1, 5)}"),
    };

    /// <summary>A few unhurried taps that close nothing.</summary>
    private IEnumerable<string> GoDeeper()
    {
        for (var taps = random.Next(2, 6); taps > 0; taps--)
        {
            yield return TapOnSomething(node => node.Get<Button>() is not null && node.Name is not ("CloseButton" or "AddCoins" or "AddGems"));
            yield return "wait 0.3";
        }
    }

    /// <summary>Blind taps mostly hit nothing, and would rarely get three popups deep.</summary>
    private string TapOnSomething(Func<SceneObject, bool>? wanted = null)
    {
        var areas = SceneObject.FindAll<HitArea>().Where(area => wanted?.Invoke(area.Object) != false).ToList();
        for (var tries = 0; tries < 40 && areas.Count > 0; tries++)
        {
            if (GameDriver.TouchPoint(areas[random.Next(areas.Count)].Object) is { } point)
            {
                return Tricks.TapAt(point);
            }
        }

        return "wait 0.5";
    }

    private string Fraction() => Invariant($"{random.NextDouble():0.00}");
}
