namespace Quorvin.Playtest;

/// <summary>What the campaign's player still wants.</summary>
internal static class Wishes
{
    public static (string Kind, int All, IEnumerable<string> Missing)[] Collections =>
    [
        ("worlds", Machine.GetAll().Count, Machine.GetAll().Select(world => world.id).Where(id => !Player.IsMachineUnlockedPrizeRedeemed(id))),
        ("puzzles", Puzzles.Count, Puzzles.Where(puzzle => Player.GetPuzzleDiscoveredPiecesAmount(puzzle.id) < puzzle.amountOfPieces).Select(puzzle => puzzle.id)),
        ("hats", DAO.Content.Items.Hat.Count, Hats.Select(hat => hat.id)),
        ("toys", DAO.Content.Items.Toy.Count, DAO.Content.Items.Toy.Select(toy => toy.id).Where(id => !Player.HasItem(id))),
    ];

    public static IEnumerable<Hat> Hats => DAO.Content.Items.Hat.Where(hat => !Player.HasHat(hat.id));

    /// <summary>Until the last world that toys open, the player saves up for nothing else.</summary>
    public static bool IsOpeningWorlds => Machine.GetAll().Exists(world => OpensByToys(world) && !IsOpen(world));

    /// <summary>False on a day whose tasks are done, once only their toys are left to win.</summary>
    public static bool MachineHasMoreToGive =>
        Hats.Any() || Machine.GetAll().Exists(world => !IsFinished(world)) || (OpenTasks.Any() && !HasTask(TaskTypes.UnlockToys));

    /// <summary>The coins that are put aside for hats.</summary>
    public static int CoinsToSave => IsOpeningWorlds ? 0 : Hats.Where(hat => hat.buyCurrency == nameof(Currencies.COIN)).Sum(hat => hat.buyPrice);

    private static PlayerManager Player => PlayerManager.Instance;

    private static List<PuzzleConfig> Puzzles => DAO.Content.Puzzles.PuzzleConfig;

    private static IEnumerable<Task> OpenTasks => Player.GetDailyTasksAssigned().Values.Where(task => !Player.player.dailyTaskDone.ContainsKey(task.id));

    public static IEnumerable<string> Missing() => Collections.SelectMany(collection => collection.Missing);

    public static bool HasTask(string type) => OpenTasks.Any(task => task.taskType == type);

    public static bool OpensByToys(Machine world) => world.toysToUnlockAmount <= DAO.Content.Items.Toy.Count;

    public static bool IsOpen(Machine world) => MachineManager.Instance.IsMachinePlayable(world.id);

    /// <summary>Whether its eggs have given all that they can: its toys, its puzzles and the toy that follows those.</summary>
    public static bool IsFinished(Machine world) =>
        MachineManager.Instance.IsMachineCollectionCompleted(world.id)
        && Player.AreAllPuzzleCompletedForMachine(world.id)
        && Player.HasItem(Toy.GetAllToysPerMachine(world.id)[^1].id);
}
