namespace Quorvin.Collection;

/// <summary>The main scene's shortcut to an open time-limited world, which counts down to that world's end.</summary>
public sealed class TimeLimitedWorldSelectorButtonController : GatedComponent
{
    public SceneObject? stickerContainer;
    public TimerBehaviour? timer;

    private Machine? machine;

    public string? currentMachineId => machine?.id;

    public void Init()
    {
        machine = MachineManager.Instance.GetTimeLimitedMachineByIndex();
        if (machine is null)
        {
            Object.Destroy();
            return;
        }

        if (stickerContainer is not null)
        {
            AssetHelper.InstantiateAsset(machine.mainSceneStickerIconPrefab, stickerContainer);
        }

        timer?.OnTimerReachedZero += OnTimerReachedZero;
        CountDown();
    }

    public void OnTimeLimitedWorldButtonTap()
    {
        if (PlayerManager.Instance.GetCurrentMachine() != currentMachineId)
        {
            GoToTimeLimitedWorld();
        }
    }

    public void GoToTimeLimitedWorld()
    {
        if (machine is not null)
        {
            Object.GetOrAdd<WorldSelectorButtonController>().GoToSpecificWorld(machine.id);
        }
    }

    /// <summary>Takes the player to the selector, but not out of a popup, where an egg or a paid spin may be under way.</summary>
    public void OnTimerReachedZero() => After(Wait.Until(() => PopupManager.Instance.GetOpenPopupsAmount() == 0), () =>
    {
        GoToTimeLimitedWorld();
        Object.Destroy();
    });

    protected override void OnReady() => Init();

    // The countdown stops while the tutorial hides the button. The timer below it is enabled only after this.
    protected override void OnEnable() => After(Wait.Frame, CountDown);

    private void CountDown()
    {
        if (machine is not null)
        {
            timer?.StartCountdown(machine.timeLimitedEndParsed, 1);
        }
    }
}
