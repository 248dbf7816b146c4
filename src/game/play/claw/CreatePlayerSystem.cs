namespace Quorvin.Play;

/// <summary>Makes the claw of the worn hat at the start, and swaps it when the hat changes.</summary>
public sealed class CreatePlayerSystem(Contexts contexts)
    : ReactiveSystem(Trigger.Added(contexts.game, GameMatcher.CreatePlayer)), IInitializeSystem
{
    private readonly GameContext _context = contexts.game;
    private Entity? currentPlayerEntity;

    // A worn hat that the content no longer knows must not leave the player without a claw.
    public void Initialize() => GenerateNewPlayer((PlayerManager.Instance.GetCurrentHatDefinition() ?? Hat.GetAllHats()[0]).minigameAsset);

    public void GenerateNewPlayer(string asset) =>
        currentPlayerEntity = _context.CreateEntity()
            .IsPlayer(true)
            .AddEntityId(asset)
            .AddFallSpeed(0.4f)
            .AddMoveSpeed(0.1f)
            .AddDirection(Vector2.Zero)
            .AddPrefabName(asset)
            .IsMovingPhase(true);

    protected override bool Filter(Entity entity) => entity.hasCreatePlayer && !entity.isDestroy;

    protected override void Execute(List<Entity> entities)
    {
        // Of several requests in a frame the last names the hat now worn.
        var asset = entities[^1].createPlayer.value;
        foreach (var request in entities)
        {
            request.isDestroy = true;
        }

        if (currentPlayerEntity?.entityId.value == asset)
        {
            return;
        }

        _context.ReleaseCatch();
        currentPlayerEntity?.IsPlayer(false).IsDestroy(true);
        GenerateNewPlayer(asset);
    }
}
