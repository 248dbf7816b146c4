namespace Quorvin.Tests;

/// <summary>A run on the shipped content, with a new profile and the gate open.</summary>
public abstract class CatalogueFixture : IDisposable
{
    protected CatalogueFixture()
    {
        Game.OpenGate();
        Game.Until(MachineManager.Instance.IsReady);
        Game.Frames(2);
    }

    protected static PlayerManager Player => PlayerManager.Instance;

    protected ReadyRun Game { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    /// <summary>Collects a machine's toys in data order, until the player has that many of them.</summary>
    protected static void CollectToys(string machineId, int count)
    {
        foreach (var toy in Toy.GetAllToysPerMachine(machineId).Take(count))
        {
            Player.GrantItem(toy.id, true, true);
        }
    }

    protected static void CompletePuzzles(string machineId)
    {
        while (PuzzleConfig.GetNextPuzzleConfig(machineId) is { } puzzle)
        {
            Assert.True(Player.AddPuzzlePieceToPuzzle(puzzle.id));
        }
    }
}
