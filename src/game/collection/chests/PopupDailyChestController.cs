using static Quorvin.Services.NotificationButtonManager;

namespace Quorvin.Collection;

/// <summary>The free chest and the golden one, which costs a video. Each stays locked for some hours once it has been opened.</summary>
public sealed class PopupDailyChestController : PopupBaseController, INamedPopup
{
    public required Button normalButton;
    public required Button premiumButton;
    public required TimerBehaviour normalButtonTimer;
    public required TimerBehaviour premiumButtonTimer;
    public required SceneObject GoldenChest;

    public static string PopupName => "PopupDailyChest";

    /// <summary>Whether the player has enough toys to be told about the chests.</summary>
    public bool isAvailable { get; private set; }

    private static PlayerManager Player => PlayerManager.Instance;

    private TimerBehaviour timer => Object.Require<TimerBehaviour>();

    /// <summary>Whether a chest can be opened and the player is told about the chests, after the tutorial: what their shortcut beside the cabinet says.</summary>
    public static bool HasChestToGive() => Player.IsTutorialDone() && HasEnoughToys() && Player.IsAbleToClaimAnyDailyChest();

    /// <summary>Sets the badge while both chests can be opened, and clears it otherwise.</summary>
    public void Init()
    {
        if (Player.HasAnyChestBeenClaimed())
        {
            NotificationButtonManager.Instance.RemoveNotify(NotifyButtons.DAILY_CHEST);
        }
        else
        {
            NotificationButtonManager.Instance.Notify(NotifyButtons.DAILY_CHEST, true);
        }
    }

    public void CheckChestState()
    {
        ShowChest(normalButton, normalButtonTimer, Player.IsAbleToClaimDailyChest(), Player.GetDailyChestTimer());
        ShowChest(premiumButton, premiumButtonTimer, Player.IsAbleToClaimDailyPremiumChest(), Player.GetDailyPremiumChestTimer());
    }

    public void CheckRequirements() => isAvailable = HasEnoughToys();

    public void SpawnButton()
    {
        CheckRequirements();
        if (isAvailable)
        {
            Init();
        }
    }

    public void SpawnButton(string toy) => SpawnButton();

    public override void ShowPopup()
    {
        base.ShowPopup();
        GoldenChest.Active = Utils.CheckForInternetConnection("https://example.com");
    }

    public void NormalButton()
    {
        PopupGetCoinController.lastCoinsAdAt = Time.Now - 50;
        OpenChest("REWARD_CHEST_NORMAL", isPremium: false);
    }

    public void PremiumButton()
    {
        PopupGetCoinController.lastCoinsAdAt = Time.Now;
        RewardedVideo.Watch(() => OpenChest("REWARD_CHEST_PREMIUM", isPremium: true));
    }

    public void Cleanup(bool isPremium)
    {
        if (visible)
        {
            HidePopup();
        }

        if (isPremium)
        {
            Player.SetDailyPremiumChestTimer();
        }
        else
        {
            Player.SetDailyChestTimer();
        }

        Player.SavePlayer();
        CountDownToBadge();
        Init();
    }

    public void OnSaveMomentFinished(bool state) { }

    protected override void OnEnable() => After(Wait.Until(() => NotifyIndicatorManager.Instance.ready), () =>
    {
        var player = Player;
        timer.OnTimerReachedZero += SpawnButton;
        player.OnNewToyUnlockedInMachine += SpawnButton;
        normalButtonTimer.OnTimerReachedZero += ChestUnlocked;
        premiumButtonTimer.OnTimerReachedZero += ChestUnlocked;
        OnPopupToggling += PopupToggled;
        WhenDisabled(() =>
        {
            timer.OnTimerReachedZero -= SpawnButton;
            player.OnNewToyUnlockedInMachine -= SpawnButton;
            normalButtonTimer.OnTimerReachedZero -= ChestUnlocked;
            premiumButtonTimer.OnTimerReachedZero -= ChestUnlocked;
            OnPopupToggling -= PopupToggled;
        });
        SpawnButton();
        CountDownToBadge();
    });

    private static bool HasEnoughToys() => Player.GetcollectedToys().Count >= Config.FindInt("chest_timer_amount_of_toys");

    private static void ShowChest(Button button, TimerBehaviour countdown, bool canOpen, DateTime unlocksAt)
    {
        button.Object.Active = canOpen;
        countdown.Object.Active = !canOpen;
        if (countdown.Object.IsActiveInScene)
        {
            countdown.StartCountdown(unlocksAt, 1);
        }
    }

    private void OpenChest(string rewardKey, bool isPremium)
    {
        Sfx.Play(Sounds.ChestOpen);
        RewardManager.Instance.RewardPlayerRandomAmountOfRewards(rewardKey, 1, true);
        Cleanup(isPremium);
    }

    // The badge needs both chests, so it is the later of the two times that matters.
    private void CountDownToBadge()
    {
        if (Player.HasAnyChestBeenClaimed())
        {
            timer.StartCountdown(new[] { Player.GetDailyChestTimer(), Player.GetDailyPremiumChestTimer() }.Max(), 1);
        }
    }

    // A countdown ends at the unlock time, and the chest opens only after it.
    private void ChestUnlocked() => After(Wait.Frame, Refresh);

    private void PopupToggled(bool isShowing, SceneObject popup)
    {
        if (isShowing && popup == Object)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        Init();
        CheckChestState();
    }
}
