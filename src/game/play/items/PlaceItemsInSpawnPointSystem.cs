namespace Quorvin.Play;

/// <summary>Puts a restored item where it lay, and a new one on a spawn point.</summary>
public sealed class PlaceItemsInSpawnPointSystem(Contexts contexts) : ReactiveSystem(Trigger.Added(contexts.game, GameMatcher.View))
{
    private readonly Group spawnPoints = contexts.game.GetGroup(Matcher.AllOf(GameMatcher.SpawnPoint, GameMatcher.Position));

    protected override bool Filter(Entity entity) => entity.hasView && entity.isItem;

    protected override void Execute(List<Entity> entities)
    {
        var free = new List<Entity>();
        foreach (var item in entities)
        {
            var view = item.view.value;
            if (item.hasSavedPosition)
            {
                view.position = new Vector2(item.savedPosition.position.X, item.savedPosition.position.Y);
                view.Transform.Rotation = PlaneRotation.ToDegrees(item.savedPosition.rotation);
            }
            else
            {
                view.position = DrawFrom(free).position.value;
            }
        }
    }

    // No point is drawn twice while another is free, so the items of a fill never start inside each other.
    private Entity DrawFrom(List<Entity> free)
    {
        if (free.Count == 0)
        {
            free.AddRange(spawnPoints.Entities);
        }

        var point = Rng.Pick(free);
        free.Remove(point);
        return point;
    }
}
