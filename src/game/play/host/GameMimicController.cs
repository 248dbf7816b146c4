/*
 * Runs a shortened list of systems that creates the claw, places and draws it, and clears away
 * what is destroyed.
 */
namespace Quorvin.Play;

/// <summary>Shows the claw alone, with its hat: no items, no phases, no rewards.</summary>
public sealed class GameMimicController : MinigameHost
{
    /// <summary>
    /// OnUseVfxSystem is in this list but OnUseRewardSystem is not, so a tapped hat can show its
    /// effect without paying.
    /// </summary>
    public override SystemList createSystems(Contexts contexts) => new("Systems")
    {
        new EmitInputSystem(contexts),
        new CreatePlayerSystem(contexts),
        new AddViewSystem(contexts, _clawSpawnPoint.Object, allInContainer: true),
        new PlaceClawInSpawnPointSystem(contexts, _clawSpawnPoint),
        new RenderPositionSystem(contexts),
        new OnUseVfxSystem(contexts),
        new DestroyViewSystem(contexts),
        new DestroyEntitySystem(contexts),
    };

    protected override void OnUpdate() => RunSystems();
}
