namespace Quorvin.Collection;

/// <summary>Cross-fades between the skies of the world selector.</summary>
public sealed class WorldBackgroundsController : GatedComponent
{
    private readonly Dictionary<string, WorldBackgroundItemController> backgroundsByMachineId = [];
    private string? previousMachineId;

    public void SelectMachineBackground(string machineId)
    {
        if (machineId == previousMachineId)
        {
            return;
        }

        foreach (var (id, background) in backgroundsByMachineId)
        {
            if (id == machineId || id == previousMachineId || previousMachineId is null)
            {
                background.DoTransition(isCurrent: id == machineId);
            }
        }

        previousMachineId = backgroundsByMachineId.ContainsKey(machineId) ? machineId : previousMachineId;
    }

    protected override void OnReady()
    {
        foreach (var machine in MachineManager.Instance.GetAllMachines())
        {
            backgroundsByMachineId[machine.id] = AssetHelper.InstantiateAsset(machine.worldBackgroundPrefab, Object).Require<WorldBackgroundItemController>();
        }

        SelectMachineBackground(PlayerManager.Instance.GetCurrentMachine());
    }
}

/// <summary>One world's sky.</summary>
public sealed class WorldBackgroundItemController : Component
{
    public required CanvasGroup canvasGroup;
    public float transitionDuration = 0.3f;

    public void DoTransition(bool isCurrent)
    {
        // The old sky stays nearly whole until the new one is nearly there, so that little of what lies behind them shows.
        Tween.KillAll(canvasGroup);
        canvasGroup.TweenAlpha(isCurrent ? 1 : 0, transitionDuration).Eased(isCurrent ? Ease.OutCubic : Ease.InCubic);
    }
}
