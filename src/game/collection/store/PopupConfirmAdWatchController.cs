/*
 * Shows a coin amount, has the popup's WatchAdBehaviour play the video, and passes the outcome on.
 * Init must run before the tap, since the amount and the caller's action wait in fields until
 * Finish uses them.
 */
using System.Globalization;

namespace Quorvin.Collection;

/// <summary>Offers the coins of the flying and the fixed advertisement buttons.</summary>
public sealed class PopupConfirmAdWatchController : PopupBaseController, INamedPopup
{
    public Label? coinsToRewardText;
    public Label? coinsToRewardButtonText;

    private Action<bool>? actionAfterWatchingAd;
    private int coinsAmount;

    public event Action? OnFinishConfirmedAdWatch;

    public static string PopupName => "PopupConfirmAdWatch";

    public void Init(int coinsAmount, Action<bool>? actionAfterWatchingAd)
    {
        (this.coinsAmount, this.actionAfterWatchingAd) = (coinsAmount, actionAfterWatchingAd);
        var amount = coinsAmount.ToString(CultureInfo.InvariantCulture);
        coinsToRewardText?.Text = amount;
        coinsToRewardButtonText?.Text = amount;
    }

    public void OnWatchAdTap()
    {
        PopupGetCoinController.lastCoinsAdAt = Time.Now + 60;
        // Without that component the tap plays no video, so neither the action nor the event
        // follows.
        if (Get<WatchAdBehaviour>() is { } watcher)
        {
            CurrenciesController.SetStartPositionToFly(Transform);
            watcher.callback = Finish;
            watcher.onWatchAdImmediate = HidePopup;
            watcher.WatchAd(coinsAmount);
        }
    }

    private void Finish(bool success)
    {
        // Runs after a failure too, with false, and before the paid popup opens; the event comes
        // last in both cases.
        actionAfterWatchingAd?.Invoke(success);
        if (success)
        {
            PopupGetCoinController.ShowPaid(coinsAmount);
        }

        OnFinishConfirmedAdWatch?.Invoke();
    }
}
