namespace Quorvin.Collection;

/// <summary>Opens the collection of the machine on display. Its button stays hidden until the tutorial is over.</summary>
public sealed class CollectionButtonController : GatedComponent
{
    public required SceneObject collectionButton;

    public void ToggleContent()
    {
        var popup = PopupManager.Require<PopupCollectionContentController>();
        popup.ToggleVisibility();
        popup.Init(PlayerManager.Instance.GetCurrentMachineToDisplay());
    }

    public void ShowCollectionButtonAfterTutorialDone() => collectionButton.Active = true;

    protected override void OnReady()
    {
        var player = PlayerManager.Instance;
        if (!player.IsTutorialDone())
        {
            collectionButton.Active = false;
            player.OnTutorialDone += ShowCollectionButtonAfterTutorialDone;
            WhenDestroyed(() => player.OnTutorialDone -= ShowCollectionButtonAfterTutorialDone);
        }
    }
}

/// <summary>A mark that appears when the next toy offers free coins.</summary>
public sealed class ToyCoinsPrizeNotificationController : GatedComponent
{
    public required SceneObject ToysWithPrizes;

    private TimerBehaviour? tb;

    public void Init()
    {
        if (tb is null)
        {
            return;
        }

        tb.OnTimerReachedZero -= TimerFinished;
        tb.OnTimerReachedZero += TimerFinished;
        var next = PlayerManager.Instance.GetNextTimerWihtFreeCoins();
        if (next != DateTime.MaxValue && next != DateTime.MinValue)
        {
            tb.StartCountdown(next, 1);
        }
    }

    public void HideIndicator() => ToysWithPrizes.Active = false;

    public void TimerFinished() => ToysWithPrizes.Active = true;

    protected override void OnReady()
    {
        tb = Get<TimerBehaviour>();
        Init();
    }
}
