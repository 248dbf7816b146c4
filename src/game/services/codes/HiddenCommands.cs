/*
 * Compares a typed text with the words in the host's settings, runs the command that matches and
 * reports the outcome as a status. TryRun takes the first matching case: a bare word runs at once,
 * while a word with an argument has the rest of the text parsed and looked up first. The helpers
 * return false before changing anything when a toy, hat, machine or popup is not found, and TryRun
 * turns that into INVALID.
 */
using System.Globalization;

namespace Quorvin.Services;

/// <summary>The commands that testers type as passcodes.</summary>
internal static class HiddenCommands
{
    private const int MostToysAtOnce = 150;
    private const int HighestFirstToy = 1_000_000;

    private static PlayerManager Player => PlayerManager.Instance;

    /// <summary>Null for a text that is no command. A command that cannot be carried out changes nothing and is invalid.</summary>
    public static PasscodeStatus? TryRun(string code)
    {
        var words = GameHost.Current.Settings.HiddenWords;
        // The first match decides, even when it then fails: a text that contains the Toy word is
        // never tried as Toys. The empty text is ruled out first, so it cannot equal an empty
        // word.
        bool? done = code switch
        {
            "" => null,
            _ when code == words.Twirl => Do(Twirl),
            _ when code == words.ClaimTasks => ClaimTasks(),
            _ when code == words.DeleteData => Do(Player.DeleteDataAndQuit),
            _ when Argument(words.Toy) is { } number => Number(number) is { } first && GrantToys(first, 0),
            _ when Argument(words.Toys) is { } range => GrantToyRange(range),
            _ when Argument(words.Hat) is { } digits => HatManager.Instance.GetHat("HAT_" + digits) is { } hat && Do(() => Gifts.Hat(hat)),
            _ when code == words.Piece => Do(Gifts.PuzzlePiece),
            _ when Argument(words.PieceForMachine) is { } number => Number(number) is { } machine && GrantPieceFor(machine),
            _ when code == words.ResetTasks => Do(Player.ResetDailyTasks),
            _ => null,
        };
        return done is null ? null : done.Value ? PasscodeStatus.VALID_SHOW_SPECIAL : PasscodeStatus.INVALID;

        // The word may stand anywhere in the text, and each occurrence is cut out. An empty word
        // needs its own test, because every text contains it and Replace throws on it.
        string? Argument(string word) => word != "" && code.Contains(word, StringComparison.Ordinal) ? code.Replace(word, "") : null;
    }

    private static bool Do(Action command)
    {
        command();
        return true;
    }

    private static int? Number(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static void Twirl()
    {
        var owner = PasscodeManager.Instance;
        Tween.CompleteAll(owner);
        // The turn's last value, 360 % 360, is 0, so the view ends upright.
        new Sequence(owner)
            .Append(ZoomTo(3))
            .Append(Tween.Value(owner, () => 0, degrees => Camera.ViewRotation = degrees % 360, 360, 1))
            .Append(ZoomTo(Camera.Size));

        Tween ZoomTo(float size) => Tween.Value(owner, () => Camera.ViewSize, value => Camera.ViewSize = value, size, 0.35f);
    }

    private static bool ClaimTasks() =>
        PopupManager.Find<PopupDailyTaskController>() is { } tasks && Do(tasks.ForceClaimAllTasksReward);

    /// <summary>
    /// For "5x2", toys 5 and 6 are granted silently and 7 on the card. An int beyond the limits is
    /// clamped, not refused, which also keeps silent + 1 from overflowing.
    /// </summary>
    private static bool GrantToyRange(string range) =>
        range.Split('x') is [var from, var more] && Number(from) is { } first && Number(more) is { } count
        && GrantToys(Math.Clamp(first, 0, HighestFirstToy), Math.Clamp(count, 0, MostToysAtOnce));

    /// <summary>Grants a run of toys without a word, and the one after them on its card.</summary>
    private static bool GrantToys(int first, int silent)
    {
        // OfType drops numbers that have no toy, so a list that is too short means a gap in the
        // run.
        var toys = Enumerable.Range(first, silent + 1).Select(ToyNumbered).OfType<Toy>().ToList();
        if (toys.Count <= silent)
        {
            return false;
        }

        toys[..silent].ForEach(toy => Player.GrantItem(toy.id));
        Gifts.Toy(toys[silent]);
        return true;
    }

    /// <summary>An id's number has three digits or more, and those of the shipped toys are padded to four.</summary>
    private static Toy? ToyNumbered(int number) => ToyManager.Instance.GetToy($"TOY_{number:000}") ?? ToyManager.Instance.GetToy($"TOY_{number:0000}");

    private static bool GrantPieceFor(int number)
    {
        var machineId = $"MACHINE_{number:0000}";
        if (!DAO.Content.Areas.Machine.Exists(machine => machine.id == machineId))
        {
            return false;
        }

        // Written once the machine is known to exist, and before the piece is given.
        Preferences.SetString(RewardManager.LastPuzzleMachine, machineId);
        return Do(Gifts.PuzzlePiece);
    }
}
