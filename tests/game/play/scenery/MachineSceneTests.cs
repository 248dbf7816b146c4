/*
 * Checks the scene around the claw: the cabinet's decoration for a completed world, and the
 * controller that shows the claw outside the real machine. Both are judged by the scene objects
 * that appear or vanish.
 */
namespace Quorvin.Tests.Play;

public sealed class MachineSceneTests
{
    [Fact]
    public void TheCabinetIsDecoratedWithTheLastToyAndStaysSo()
    {
        const string World = "MACHINE_0001";
        var lastToy = "";
        using var game = GameDriver.AfterTutorial(player =>
        {
            var toys = Toy.GetAllToysThatAppearInMachine(World);
            lastToy = toys[^1].id;
            // All but the last toy are collected and every puzzle is filled, so that toy alone is
            // missing.
            player.player.collectedToys.AddRange(toys.SkipLast(1).Select(toy => toy.id));
            // Each piece added moves the lookup on, and it returns null when none is left, which
            // ends the loop.
            while (PuzzleConfig.GetNextPuzzleConfig(World) is { } puzzle)
            {
                player.AddPuzzlePieceToPuzzle(puzzle.id);
            }
        });
        Assert.Null(GameDriver.Find("Machine/Completed"));

        game.Player.GrantItem(lastToy);
        Assert.NotNull(GameDriver.Find("Machine/Completed"));

        game.Reopen();
        Assert.NotNull(GameDriver.Find("Machine/Completed"));
    }

    [Fact]
    public void TheMimicHostShowsTheWornClawAtItsSpawnPointAndTearsDown()
    {
        using var game = ReadyRun.AfterTutorial();
        var spawnPoint = SceneObject.Spawn("SpawnPoint");
        spawnPoint.Transform.Position = new Vector2(1, 2);
        // The canvas and spawn point are set by hand, as no scene supplies them here.
        var host = SceneObject.Spawn("GameMimicController").Add(new GameMimicController
        {
            _canvas = Canvas.Create("Canvas", 0).Require<Canvas>(),
            _clawSpawnPoint = spawnPoint.Transform,
        });
        game.Wait(1);

        var claw = Assert.Single(spawnPoint.Children);
        Assert.Equal(("hat_000(Clone)", new Vector2(1, 2)), (claw.Name, claw.Transform.Position));

        // The reset must clear the entities as well, or they would outlive their host.
        host.ResetMinigame();
        game.Wait(1);
        Assert.Empty(Machines.Game.Entities);
    }
}
