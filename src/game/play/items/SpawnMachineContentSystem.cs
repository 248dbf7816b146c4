namespace Quorvin.Play;

/// <summary>Fills the machine afresh, once however many requests came. The tutorial places its eggs itself.</summary>
public sealed class SpawnMachineContentSystem(Contexts contexts) : ReactiveSystem(Trigger.Added(contexts.game, GameMatcher.SpawnContent))
{
    /// <summary>What a fill draws while toys are left to find, and so the most that a machine ever holds.</summary>
    public const int FullFill = 18;

    private const int SmallestCompletedFill = 8;
    private const int LargestCompletedFill = 12;

    private readonly GameContext game = contexts.game;

    protected override bool Filter(Entity entity) => PlayerManager.Instance.IsTutorialDone();

    protected override void Execute(List<Entity> entities)
    {
        var machine = PlayerManager.Instance.GetCurrentMachine();
        var toysLeft = ToyManager.Instance.GetOwnedToysByMachineCount(machine) < ToyManager.Instance.GetAllToys(machine).Count;
        var fill = ItemManager.GetItemsForMachine(toysLeft ? FullFill : Rng.Range(SmallestCompletedFill, LargestCompletedFill + 1));

        foreach (var gem in fill.gems)
        {
            ItemsHelper.CreateGem(gem, game);
        }

        foreach (var coin in fill.coins)
        {
            ItemsHelper.CreateCoin(coin, game);
        }

        foreach (var egg in fill.eggs)
        {
            ItemsHelper.CreateEgg(egg, game);
        }

        foreach (var pinata in fill.pinatas)
        {
            ItemsHelper.CreatePinata(pinata, game);
        }
    }
}
