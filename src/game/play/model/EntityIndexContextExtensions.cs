namespace Quorvin.Play;

/// <summary>The lookup of game entities by their id.</summary>
public static class EntityIndexContextExtensions
{
    private const string IndexName = "Entities";

    public static void AddEntityIndices(this Contexts contexts) =>
        contexts.game.AddEntityIndex(IndexName, new PrimaryEntityIndex<string>(
            contexts.game.GetGroup(GameMatcher.EntityId),
            (entity, changed) => (changed as EntityIdComponent ?? entity.entityId).value));

    /// <summary>Null when no entity has the id, and after the minigame has been torn down.</summary>
    public static Entity? GetEntityWithId(this GameContext context, string id) =>
        (context.FindEntityIndex(IndexName) as PrimaryEntityIndex<string>)?.Find(id);
}
