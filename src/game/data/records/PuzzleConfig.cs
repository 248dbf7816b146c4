namespace Quorvin.Data;

/// <summary>A picture of a machine's gallery, and the grid of pieces that covers it.</summary>
public sealed partial class PuzzleConfig : BaseDAO
{
    private static readonly RunLocal<Dictionary<string, List<PuzzleConfig>>> puzzlesPerMachine = new(() => []);

    public string id = "";
    public string machineId = "";
    public string puzzleContainerPrefab = "";
    public string puzzlePrefab = "";
    public int columns;
    public int rows;
    public string hintDescription = "";
    public string completeDescription = "";

    public PuzzleConfig() { }

    public PuzzleConfig(PuzzleConfig? source) : base(source) { }

    public int amountOfPieces => columns * rows;

    /// <summary>The machine's puzzles in data order. The list is shared: do not change it.</summary>
    public static List<PuzzleConfig> GetPuzzlesPerMachine(string machineId)
    {
        if (!puzzlesPerMachine.Value.TryGetValue(machineId, out var puzzles))
        {
            puzzles = puzzlesPerMachine.Value[machineId] = FindPuzzles(machineId);
        }

        return puzzles;
    }

    public static int GetPuzzlesPerMachineAmount(string machineId) => GetPuzzlesPerMachine(machineId).Count;

    public static PuzzleConfig? GetPuzzleById(string? puzzleId) => DAO.Content.Puzzles.PuzzleConfig.Find(puzzle => puzzle.id == puzzleId);

    public static int GetPuzzleIndexInMachine(string machineId, string? puzzleId) =>
        GetPuzzlesPerMachine(machineId).FindIndex(puzzle => puzzle.id == puzzleId);

    private static List<PuzzleConfig> FindPuzzles(string machineId) => DAO.Content.Puzzles.PuzzleConfig.FindAll(puzzle => puzzle.machineId == machineId);
}

/// <summary>What a puzzle piece turns into once all of a machine's puzzles are complete.</summary>
public sealed class CompletedPuzzleForMachine : BaseDAO
{
    public string machineId = "";
    public string reward = "";

    public CompletedPuzzleForMachine() { }

    public CompletedPuzzleForMachine(CompletedPuzzleForMachine? source) : base(source) { }
}
