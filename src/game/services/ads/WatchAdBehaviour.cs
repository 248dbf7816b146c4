/*
 * Turns a button press into an advertisement request along two paths. The OpenConfirmationPopup
 * methods go through Confirm, which hands a coin amount and a follow-up to a popup and opens it.
 * The WatchAd methods ask AdManager directly and report false when no advertisement is ready.
 * Coins are paid here only by WatchAd(int), after a true result.
 */
namespace Quorvin.Services;

/// <summary>On a button: offers the coins of an advertisement, and asks for them.</summary>
public sealed class WatchAdBehaviour : Component
{
    /// <summary>In place of an amount: whatever a flying advertisement pays.</summary>
    public const int UsualCoins = -1;

    public Action<bool>? callback;

    /// <summary>Runs once, when the next request starts.</summary>
    public Action? onWatchAdImmediate;
    public bool isInteractable = true;

    public void OpenConfirmationPopup(int coinAmountForPopup) => Confirm(coinAmountForPopup, followUp: null);

    public void OpenConfirmationPopupForFlyingAd(int coinAmountForPopup) => Confirm(coinAmountForPopup, watched =>
    {
        if (watched)
        {
            AnalyticsManager.Instance.ReportFlyingAdWatched();
        }
    });

    public void WatchAd() => WatchAd(Config.GetInt("coins_per_ad"));

    public void WatchAd(int coinsAmount)
    {
        RunImmediateAction();
        WatchAd(watched =>
        {
            if (watched)
            {
                PlayerManager.Instance.GiveCoins(coinsAmount);
            }

            callback?.Invoke(watched);
        });
    }

    public void WatchAd(Action<bool>? onWatchingAddHandler)
    {
        if (AdManager.Instance.IsReady())
        {
            AdManager.Instance.RewardWithAd(Report);
        }
        else
        {
            Report(false);
        }

        // A handler replaces callback instead of adding to it, which is why WatchAd(int) calls
        // callback from its own handler.
        void Report(bool watched) => (onWatchingAddHandler ?? callback)?.Invoke(watched);
    }

    private void Confirm(int coins, Action<bool>? followUp)
    {
        if (!isInteractable)
        {
            return;
        }

        RunImmediateAction();
        if (PopupManager.Find<PopupConfirmAdWatchController>() is { } popup)
        {
            // UsualCoins (-1) becomes the current flying amount; 50 stays 50.
            popup.Init(coins == UsualCoins ? AdCoinsManager.Instance.GetCoinsForFlyingAd() : coins, followUp);
            popup.Open();
        }
    }

    private void RunImmediateAction()
    {
        // Cleared before it runs, so an action that sets a successor keeps it for the next
        // request.
        var action = onWatchAdImmediate;
        onWatchAdImmediate = null;
        action?.Invoke();
    }
}
