/*
 * Once a player entity gets its view, moves it to the spawn point and records that place as the
 * idle position, whose height ReturnClawBehaviour later returns to.
 */
namespace Quorvin.Play;

/// <summary>Hangs a new claw at its rest point.</summary>
public sealed class PlaceClawInSpawnPointSystem(Contexts contexts, Transform spawnPoint) : ReactiveSystem(Trigger.Added(contexts.game, GameMatcher.View))
{
    protected override bool Filter(Entity entity) => entity.hasView && entity.isPlayer;

    protected override void Execute(List<Entity> entities)
    {
        foreach (var claw in entities)
        {
            claw.view.value.Transform.Position = spawnPoint.Position;
            claw.AddIdlePosition(spawnPoint.Position);
        }
    }
}
