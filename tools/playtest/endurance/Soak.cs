namespace Quorvin.Playtest;

/// <summary>Plays the same round again and again in one run, and demands that the game holds no more at the end than early on.</summary>
public sealed class Soak(GameDriver game, TextWriter report)
{
    private const int SceneChangesPerLap = 4;

    // The machine's content and the effects under way differ a little from one count to the next.
    private const double Leeway = 1.05;
    private const int LeastLeeway = 12;

    /// <param name="sceneChanges">At least so many.</param>
    /// <param name="minutes">At least so much game time.</param>
    /// <param name="weighsMemory">Only for a process in which nothing else goes on.</param>
    public void Play(int sceneChanges, double minutes, bool weighsMemory)
    {
        var laps = Math.Max(4, (sceneChanges + SceneChangesPerLap - 1) / SceneChangesPerLap);
        List<OrderedDictionary<string, long>> counts = [];
        for (var lap = 1; lap <= laps; lap++)
        {
            PlayLap(untilMinute: minutes * lap / laps);
            var count = Census.Take(game.Run);
            if (weighsMemory)
            {
                count["heap_kb"] = GC.GetTotalMemory(forceFullCollection: true) >> 10;
                count["process_mb"] = Environment.WorkingSet >> 20;
            }

            counts.Add(count);
            report.WriteLine($"{Minute:0} min, {lap * SceneChangesPerLap} scene changes: {string.Join(", ", count.Select(each => $"{each.Value} {each.Key}"))}");
        }

        // Whatever is made on first use is there by the middle; a leak lifts even the lowest count after it.
        foreach (var name in counts[0].Keys)
        {
            var (early, late) = (counts[..(laps / 2)].Max(count => count[name]), counts[^Math.Max(2, laps / 5)..].Min(count => count[name]));
            if (late > Math.Max(early * Leeway, early + LeastLeeway))
            {
                throw new PlaytestException($"The count of {name} has grown from {early} to {late}.");
            }
        }
    }

    private double Minute => game.FramesPlayed * HeadlessRun.FrameSeconds / 60;

    private void PlayLap(double untilMinute)
    {
        game.TravelTo(Machine.GetAll()[1]);
        do
        {
            PlayRound();
        }
        while (Minute < untilMinute);

        game.TravelTo(Machine.GetAll()[0]);
        LookAround();
        game.Wait(5);
    }

    /// <summary>Grabs, hatches what there is, and refills when the machine runs low.</summary>
    private void PlayRound()
    {
        var way = new Invariants(game);
        if (game.Items.Count < 4)
        {
            game.Player.GrantCoins(500);
            game.Tap("RefillButton");
            game.Wait(1);
            game.TapIfFree("FreeButton", "PopupResetMachine/PayButton");
            game.Wait(5);
            way.Settle();
        }

        game.Grab(game.Items[0]);
        way.Settle();
        game.Skip(TimeSpan.FromMinutes(30));
        game.Wait(1.5);
        if (GameDriver.Find("Slot1/Ready") is not null)
        {
            game.TapIfFree("Slot1/Item");
            game.Wait(4);
        }

        way.Settle();
    }

    /// <summary>Opens whatever the menu and the shortcuts lead to.</summary>
    private void LookAround()
    {
        game.Tap("MenuButton");
        game.Wait(0.5);
        var entries = GameDriver.FindAll("PopupMenu").SelectMany(menu => menu.SelfAndDescendants())
            .Where(node => node.Name.StartsWith("Menu", StringComparison.Ordinal) && node.Get<Button>() is not null).Select(node => node.Name).ToList();
        game.CloseAllPopups();
        foreach (var entry in entries)
        {
            game.Tap("MenuButton");
            game.Wait(0.5);
            game.TapIfFree(entry);
            game.Wait(1);
            new Invariants(game).Settle();
        }
    }
}
