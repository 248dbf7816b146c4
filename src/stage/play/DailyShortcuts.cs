namespace Quorvin.Stage;

/// <summary>Shows the wheel's and the chests' buttons beside the cabinet while they have something to give.</summary>
internal sealed class DailyShortcuts : Component
{
    private const float CheckSeconds = 0.5f;

    public PushButton Spin { get; } = SpinLayout.Shortcut().PoppingIn().Hidden();

    public PushButton Chest { get; } = ChestLayout.Shortcut().PoppingIn().Hidden();

    protected override void OnEnable() => StartRoutine(Watch());

    // A toy given as a reward and a chest that unlocks with the clock raise no event, so it looks again and again.
    private IEnumerator<Wait> Watch()
    {
        yield return GatedComponent.Gate;
        while (true)
        {
            Spin.Object.Active = DailySpinHelper.HasSpinToGive();
            Chest.Object.Active = PopupDailyChestController.HasChestToGive();
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
