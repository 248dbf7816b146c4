/*
 * Switches one container of decorations on or off, first from the player's progress when the
 * component is ready, and later on through the manager's completion event.
 */
namespace Quorvin.Play;

/// <summary>Decorates the cabinet once its world's toys and puzzles are all complete.</summary>
public sealed class WorldCompletedController : GatedComponent
{
    public required SceneObject onCompletedContainer { get; init; }

    public void DisplayCompletedStuff(string machineId) => DisplayWorldCompleted(true);

    public void DisplayWorldCompleted(bool show) => onCompletedContainer.Active = show;

    protected override void OnReady()
    {
        var machines = MachineManager.Instance;
        machines.OnMachineCollectionCompleted += DisplayCompletedStuff;
        // The manager's event would otherwise keep hold of this controller and call it after its
        // destruction.
        WhenDestroyed(() => machines.OnMachineCollectionCompleted -= DisplayCompletedStuff);

        var current = PlayerManager.Instance.GetCurrentMachine();
        DisplayWorldCompleted(PlayerManager.Instance.AreAllPuzzleCompletedForMachine(current) && machines.IsMachineCollectionCompleted(current));
    }
}
