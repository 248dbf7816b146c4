/*
 * Both tap handlers end in SpinTheWheel, the free one directly and the other when RewardedVideo
 * calls back. SpinTheWheel sets isSpinning, grants without popups and starts the Spin routine,
 * which turns the wheel, blinks the face, has RewardManager show the prize and then frees the
 * buttons. While the flag is set the faces must stay as they are, because the stop is worked out
 * from rewardsToDisplay.
 */
namespace Quorvin.Collection;

// One spin: the prize is drawn and granted first, and the wheel is then turned to it.
public sealed partial class PopupDailySpinController
{
    private const int Blinks = 6;
    private const float BlinkSeconds = 0.3f;

    public float spinAnimationDuration = 7;
    public float displayRewardDelay = 0.65f;

    private int previousHighlightedIndex = -1;

    /// <summary>The wheel has come to rest on the prize.</summary>
    public event Action? OnWheelStopped;

    /// <summary>From the start of a spin until its rewards are shown.</summary>
    public bool isSpinning { get; private set; }

    public void OnSpinButtonTap()
    {
        PopupGetCoinController.lastCoinsAdAt = Time.Now - 20;
        SpinTheWheel(DailySpinHelper.GetRewardIdByPlayerProgress(), byAd: false);
    }

    public void OnSpinWithAdButtonTap()
    {
        if (isSpinning)
        {
            return;
        }

        PopupGetCoinController.lastCoinsAdAt = Time.Now + 30;
        RewardedVideo.Watch(() =>
        {
            Open();
            SpinTheWheel(DailySpinHelper.GetRewardIdByPlayerProgress(), byAd: true);
        });
    }

    public void SpinTheWheel(string rewardsIdToGet, bool byAd)
    {
        if (isSpinning)
        {
            return;
        }

        Log.Info("DAILY STARTS;");
        isSpinning = true;
        EnableButtons(false);
        spinnerSfxPitch = 1;
        if (byAd)
        {
            AnalyticsManager.Instance.DailyRewardUsedWithAd();
        }
        else
        {
            AnalyticsManager.Instance.DailyRewardUsed();
        }

        // The preference outlives a quit, so it names the wheel for no longer than the grant takes.
        Preferences.SetString(CoinRule.LastEggToOpen, CoinRule.AfterSpin);
        var rewardsObtained = RewardManager.Instance.RewardPlayerUniqueReward(rewardsIdToGet, 1, false);
        Preferences.SetString(CoinRule.LastEggToOpen, CoinRule.FirstEgg);
        // Counted after the reward id was chosen: a count of 0 picks the tier's rewardId, a higher
        // one its adRewardId.
        Player.AddDailySpinDoneToday();
        StartRoutine(Spin(rewardsObtained));
    }

    private IEnumerator<Wait> Spin(List<Reward> rewardsObtained)
    {
        // FindIndex gives -1 when no face matches, and Max turns that into face 0, which an empty
        // grant gets too.
        var face = rewardsObtained is [var prize, ..] ? Math.Max(0, rewardsToDisplay.FindIndex(row => LookAlike(row, prize))) : 0;
        var wheel = rewardsSpinner.Transform;
        var stop = face * degreesPerReward;
        // The turn is relative, so the present rotation is taken off. From 90 to face 3 (stop 135)
        // with 5 rounds it is 135 + 1800 - 90 = 1845 degrees, which ends at 1935, or 135 after
        // five full turns.
        var turn = wheel.TweenRotationBy(stop + (Rng.Range(5, 8) * 360) - wheel.Rotation, spinAnimationDuration).Eased(Ease.OutCircular);
        Sfx.Play(Sounds.Whoosh);
        while (!turn.IsDone)
        {
            FollowPointer();
            yield return Wait.Frame;
        }

        wheel.Rotation = stop;
        FollowPointer();
        OnWheelStopped?.Invoke();
        // Blinks must stay even, so that the toggles leave the face lit as FollowPointer left it.
        for (var blink = 1; blink <= Blinks; blink++)
        {
            spinnerSfxPitch = 1;
            ToggleHighlightOfReward(face);
            yield return Wait.Seconds(blink < Blinks ? BlinkSeconds : displayRewardDelay);
        }

        Sfx.PlayUnique(Sounds.RewardFanfare);
        RewardManager.Instance.DisplayRewards(rewardsObtained);
        yield return Wait.Seconds(1);
        Log.Info("DAILY ENDS;");
        // Must come before CheckWhatToDisplay, which returns at once while the flag is set.
        isSpinning = false;
        EnableButtons(true);
        CheckWhatToDisplay();
    }

    private void FollowPointer()
    {
        var index = GetSelectedIndex();
        if (index != previousHighlightedIndex)
        {
            // The first call passes -1, which is clamped to face 0, the one that OnStart lit if
            // the wheel was unturned.
            ToggleHighlightOfReward(previousHighlightedIndex);
            ToggleHighlightOfReward(index);
            previousHighlightedIndex = index;
        }
    }
}
