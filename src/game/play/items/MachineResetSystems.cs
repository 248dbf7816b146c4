/*
 * Refills the machine in two steps, linked by an IsReseting entity with a limited life. The first
 * system bars saving, opens the floor, flushes the old items and asks for new content. When
 * IsReseting is removed, the second closes the floor and marks the flushed items for destruction.
 * Until then SetFallingPhaseSystem ignores the grab button.
 */
namespace Quorvin.Play;

/// <summary>Starts a refill: opens the floor under the old items and asks for new ones.</summary>
public sealed class DeactivateMachineColliderSystem(Contexts contexts, Collider floor)
    : ReactiveSystem(Trigger.Added(contexts.game, GameMatcher.ResetContent))
{
    private const float ResetSeconds = 1;

    private readonly GameContext game = contexts.game;
    private readonly Group items = contexts.game.GetGroup(GameMatcher.Item);

    protected override void Execute(List<Entity> entities)
    {
        PlayerManager.Instance.SaveAllowed = false;
        floor.Enabled = false;
        foreach (var request in entities)
        {
            request.isDestroy = true;
        }

        game.ReleaseCatch();
        foreach (var item in items.Entities)
        {
            Flush(item);
        }

        game.CreateEntity().IsIsReseting(true).AddLifeTime(ResetSeconds);
        // Marked isDestroy from birth, so the request serves this frame's later systems and does
        // not ask for a second fill.
        game.CreateEntity().IsSpawnContent(true).IsDestroy(true);
    }

    private static void Flush(Entity item)
    {
        // Without isItem the old items no longer show up in GetItems, and DisposeItem is how the
        // second system finds them again.
        item.IsItem(false).IsDisposeItem(true);
        if (item.hasOnDestroyVfx)
        {
            item.RemoveOnDestroyVfx();
        }

        if (item.hasView)
        {
            item.view.value.Object.Require<Collider>().Layer = MachineLayers.FlushedItem;
        }
        else
        {
            // With no view there is no body to fall, so the item need not wait for the floor to
            // close.
            item.isDestroy = true;
        }
    }
}

/// <summary>Ends a refill: closes the floor and removes the items that fell through it.</summary>
public sealed class ActivateMachineColliderSystem(Contexts contexts, Collider floor)
    : ReactiveSystem(Trigger.Removed(contexts.game, GameMatcher.IsReseting))
{
    private readonly Group flushed = contexts.game.GetGroup(GameMatcher.DisposeItem);

    protected override void Execute(List<Entity> entities)
    {
        floor.Enabled = true;
        foreach (var item in flushed.Entities)
        {
            item.isDestroy = true;
        }
    }
}
