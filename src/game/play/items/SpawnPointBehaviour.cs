namespace Quorvin.Play;

/// <summary>Marks a place from which new items drop into the machine.</summary>
public sealed class SpawnPointBehaviour : Component
{
    protected override void OnStart() => Contexts.sharedInstance.game.CreateEntity().IsSpawnPoint(true).AddPosition(Transform.Position);
}
