namespace Quorvin.Play;

/// <summary>Owns the minigame's contexts and its list of systems, from the readiness gate to the tear-down.</summary>
public abstract class MinigameHost : GatedComponent
{
    private readonly Contexts _contexts = Contexts.sharedInstance;
    private SystemList? _systems;

    public required Canvas _canvas { get; init; }

    public required Transform _clawSpawnPoint { get; init; }

    /// <summary>From the readiness gate until the tear-down.</summary>
    public bool RunsItsSystems => _systems is not null;

    /// <summary>Ends whichever minigame the scene has.</summary>
    public static void ResetInScene()
    {
        SceneObject.Find("/GameController")?.Get<MinigameHost>()?.ResetMinigame();
        SceneObject.Find("/GameMimicController")?.Get<MinigameHost>()?.ResetMinigame();
    }

    /// <summary>Ends the minigame before its scene is left. Nothing starts it again.</summary>
    public void ResetMinigame()
    {
        if (_systems is null)
        {
            return;
        }

        PlayerManager.Instance.KeepItemsOfClosingMachine();

        // Links, indices and collectors retain entities, so they let go before the entities are destroyed.
        foreach (var entity in _contexts.game.GetGroup(GameMatcher.View).Entities)
        {
            entity.view.value.Object.GetEntityLink()?.Unlink();
        }

        foreach (var context in _contexts.allContexts)
        {
            context.RemoveEntityIndices();
            context.ClearGroups();
        }

        _systems.ClearReactiveSystems();
        _systems.DeactivateReactiveSystems();
        foreach (var context in _contexts.allContexts)
        {
            context.Reset();
        }

        _systems.TearDown();
        _systems = null;
    }

    public abstract SystemList createSystems(Contexts contexts);

    protected void RunSystems()
    {
        _systems?.Execute();
        _systems?.Cleanup();
    }

    protected override void OnCreate()
    {
        _contexts.SetAllContexts();
        _contexts.AddEntityIndices();
    }

    protected override void OnDestroy()
    {
        if (_systems is null)
        {
            return;
        }

        // The scene went without a tear-down. Its views are gone, so no later save may look at them.
        PlayerManager.InstanceOrNull?.SaveAllowed = false;
        _systems.TearDown();
    }

    protected override void OnReady()
    {
        _contexts.game.SetCanvas(_canvas.Object);
        _systems = createSystems(_contexts);
        _systems.Initialize();
        _contexts.input.isDAOReady = true;
    }
}
