namespace Quorvin.Playtest;

/// <summary>Kills a game soon after its start has filled the machine, and looks at what the next start finds there.</summary>
public static class FillKills
{
    private const string SavedLine = "saved";

    /// <summary>Alternates a machine never filled with one whose refill fell due while the game was closed, and a kill during
    /// the fill's save with one after it.</summary>
    /// <returns>How many of the kills came before the fill's save was known to be on disk.</returns>
    public static int Survive(int kills, int seed)
    {
        using var host = new HeadlessHost();
        using (GameDriver.AfterTutorial(host: new HeadlessHost(host.DataFolder)))
        {
        }

        var random = new Random(seed);
        var early = 0;
        for (var kill = 0; kill < kills; kill++)
        {
            Prepare(host.DataFolder, overdue: kill % 2 == 1);
            var (filled, saved) = KillAfterTheFill(host.DataFolder, waitsForTheSave: kill / 2 % 2 == 0, random);
            Check(host.DataFolder, kill, saved ? filled : null);
            early += saved ? 0 : 1;
        }

        return early;
    }

    /// <summary>Prints what the start filled the machine with once it has, then a line once that is saved, and plays on.</summary>
    internal static void FillUntilKilled(string dataFolder)
    {
        // The input ends when the killer does, and a victim must not outlive it.
        var orphaned = System.Threading.Tasks.Task.Run(Console.In.ReadToEnd);
        using var game = new GameDriver(new HeadlessHost(dataFolder));
        game.Until(() => InitializationManager.Instance.ready);
        var machine = game.Player.GetCurrentMachine();
        var refills = game.Player.GetCurrentMachineResets();
        var overdue = game.Profile.itemsInTheMachineByMachine.ContainsKey(machine);
        if (overdue && !(game.Profile.timeOfMachineReset.TryGetValue(machine, out var due) && due <= Clock.Now))
        {
            throw new PlaytestException($"The machine {machine} in {dataFolder} has its items and no refill due, so nothing would fill it.");
        }

        // A refill flushes the old items first, so whatever lies in the machine after it is the fill.
        game.Until(() => (!overdue || game.Player.GetCurrentMachineResets() > refills) && game.Items.Count > 0, what: "the machine to be filled");
        Console.WriteLine(Describe(game.Items.Select(item => item.dataId.value)));
        game.Until(() => !game.Player.IsSaving, what: "the fill's save");
        Console.WriteLine(SavedLine);
        while (!orphaned.IsCompleted)
        {
            game.Frames();
        }
    }

    /// <summary>Leaves a profile whose next start fills the current machine.</summary>
    private static void Prepare(string dataFolder, bool overdue)
    {
        using var game = new GameDriver(new HeadlessHost(dataFolder));
        game.Until(() => InitializationManager.Instance.ready);
        var machine = game.Player.GetCurrentMachine();
        if (overdue)
        {
            game.Profile.timeOfMachineReset[machine] = Clock.Now.Plus(TimeSpan.FromHours(-1));
        }
        else
        {
            game.Profile.itemsInTheMachineByMachine.Remove(machine);
        }

        game.Player.SaveAllowed = false;
        game.Player.SavePlayerOnExit();
    }

    private static (string Filled, bool Saved) KillAfterTheFill(string dataFolder, bool waitsForTheSave, Random random)
    {
        using var victim = OwnProcess.Start("kills", "--scenario", "fill", "--victim", dataFolder);
        string filled;
        var saved = false;
        try
        {
            filled = victim.StandardOutput.ReadLine() ?? throw new PlaytestException("The victim ended before its machine was filled.");
            if (waitsForTheSave)
            {
                saved = victim.StandardOutput.ReadLine() == SavedLine ? true : throw new PlaytestException("The victim ended before the fill was saved.");
            }

            Thread.Sleep(random.Next(saved ? 200 : 20));
        }
        finally
        {
            victim.Kill();
            victim.WaitForExit();
        }

        // It may have got as far as the disk before the kill.
        saved |= victim.StandardOutput.ReadToEnd().Contains(SavedLine, StringComparison.Ordinal);
        return (filled, saved);
    }

    /// <summary>The next start must find a machine that is filled, and with the very fill when its save was done.</summary>
    private static void Check(string dataFolder, int kill, string? filled)
    {
        using var game = new GameDriver(new HeadlessHost(dataFolder) { Seed = kill + 2 });
        game.Until(() => InitializationManager.Instance.ready);
        var saved = game.Profile.itemsInTheMachineByMachine.GetValueOrDefault(game.Player.GetCurrentMachine())?.ConvertAll(item => item.dataId);
        if (filled is not null && (saved is null || Describe(saved) != filled))
        {
            var held = saved switch { null => "no list of items", [] => "an empty list", _ => Describe(saved) };
            throw new PlaytestException($"After kill {kill} the save holds {held} for the machine, where its fill was {filled}.");
        }

        game.UntilMainScene().Until(() => game.Items.Count > 0, timeout: 10, what: $"a filled machine after kill {kill}");
    }

    private static string Describe(IEnumerable<string> ids) => string.Join(',', ids.Order(StringComparer.Ordinal));
}
