namespace Quorvin.Data;

// What the manager asks of the popups.
public sealed partial class PlayerManager
{
    private static void ShowConflictPopup() => Log.Warning("There is no popup to ask about the conflicting profiles.");
}
