namespace Quorvin.Play;

/// <summary>Brings back the items that the profile remembers for the current machine.</summary>
public sealed class LoadMachineContentSystem(Contexts contexts) : ReactiveSystem(Trigger.Added(contexts.input, InputMatcher.DAOReady))
{
    private readonly GameContext game = contexts.game;

    protected override void Execute(List<Entity> entities)
    {
        if (PlayerManager.Instance.GetItemsInTheMachine() is not { Count: > 0 } items)
        {
            return;
        }

        // A save that was edited or damaged may list any number, and each one costs the start a view and a body.
        const int Holds = SpawnMachineContentSystem.FullFill;
        if (items.Count > Holds)
        {
            Log.Warning($"The save lists {items.Count} items for the machine {PlayerManager.Instance.GetCurrentMachine()}, which holds {Holds} at most: "
                + $"the first {Holds} are put back, and the other {items.Count - Holds} left out.");
        }

        // Until the items have views, a snapshot would find the machine empty.
        PlayerManager.Instance.SaveAllowed = false;
        foreach (var item in items.Take(Holds))
        {
            Restore(item)?.AddSavedPosition(item.position, item.rotation);
        }
    }

    /// <summary>Null for an item without a type, and for one that the content no longer knows.</summary>
    private Entity? Restore(ItemData item) => item.itemType switch
    {
        ItemsHelper.EggType when DAO.Content.Items.Egg.Find(row => row.id == item.dataId) is { } egg => ItemsHelper.CreateEgg(egg, game),
        ItemsHelper.CoinType when CoinManager.Instance.GetOneById(item.dataId) is { } coin => ItemsHelper.CreateCoin(coin, game),
        ItemsHelper.GemType when GemManagar.Instance.GetOneById(item.dataId) is { } gem => ItemsHelper.CreateGem(gem, game),
        ItemsHelper.PinataType when PinataManager.Instance.GetOneById(item.dataId) is { } pinata => ItemsHelper.CreatePinata(pinata, game),
        _ => null,
    };
}
