/*
 * Checks twice a second whether the wheel or the chests have something to give, and switches their
 * buttons to match. The routine starts on enabling and first waits for the gate, so both buttons
 * stay hidden until then.
 */
namespace Quorvin.Stage;

/// <summary>Shows the wheel's and the chests' buttons beside the cabinet while they have something to give.</summary>
internal sealed class DailyShortcuts : Component
{
    private const float CheckSeconds = 0.5f;

    public PushButton Spin { get; } = SpinLayout.Shortcut().PoppingIn().Hidden();

    public PushButton Chest { get; } = ChestLayout.Shortcut().PoppingIn().Hidden();

    protected override void OnEnable() => StartRoutine(Watch());

    private IEnumerator<Wait> Watch()
    {
        yield return GatedComponent.Gate;
        var player = PlayerManager.Instance;
        // Read once, before the loop, so a later change counts only after the routine restarts.
        var toysForChests = Config.FindInt("chest_timer_amount_of_toys");
        while (true)
        {
            Spin.Object.Active = player.IsTutorialDone() && DailySpinHelper.IsDailySpinAvailable() && !DailySpinHelper.AreAllSpinsDoneForToday();
            Chest.Object.Active = player.IsTutorialDone() && player.GetcollectedToys().Count >= toysForChests && player.IsAbleToClaimAnyDailyChest();
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
