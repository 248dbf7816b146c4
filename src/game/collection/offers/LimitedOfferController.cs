/*
 * Lights the starter pack's badge for the last day of the offer and puts it out when the offer
 * ends. OnReady goes to Init at once if that day has begun, and otherwise lets timerToActivate
 * call it when the day starts. Init lights the badge and starts timerToHideButton, whose end
 * removes it; without an offer the badge is removed straight away.
 */
using static Quorvin.Services.NotificationButtonManager;

namespace Quorvin.Collection;

/// <summary>The starter pack's button, which its badge shows during the offer's last day.</summary>
public sealed class LimitedOfferController : GatedComponent
{
    private static readonly TimeSpan LastStretch = TimeSpan.FromDays(1);

    public required TimerBehaviour timerToActivate;
    public required TimerBehaviour timerToHideButton;

    private PopupBuyLimitedOffer? pblo;

    /// <summary>Whether the button is out beside the cabinet, which is while its badge is lit.</summary>
    public static bool IsAnnounced => NotificationButtonManager.Instance.HasBeenNotified(NotifyButtons.STARTER_PACK_OFFER);

    public void OnButtonTap() => (pblo ??= PopupManager.Require<PopupBuyLimitedOffer>()).Open();

    public void Init()
    {
        if (PlayerManager.Instance.CalculateTimeLimitedOffer() is { } end && end - Clock.Now <= LastStretch)
        {
            NotificationButtonManager.Instance.Notify(NotifyButtons.STARTER_PACK_OFFER, notifySpecial: false);
            // Init may run more than once. Removing the handler first, which does nothing if it is
            // absent, keeps it from being attached twice.
            timerToHideButton.OnTimerReachedZero -= HideSpecialOfferIcon;
            timerToHideButton.OnTimerReachedZero += HideSpecialOfferIcon;
            timerToHideButton.StartCountdownWithoutFillingBar(end);
        }
        else
        {
            HideSpecialOfferIcon();
        }
    }

    public void HideSpecialOfferIcon() => NotificationButtonManager.Instance.RemoveNotify(NotifyButtons.STARTER_PACK_OFFER);

    public void DebugShowSpecialOfferIcon() { }

    public void DebugHideSpecialOfferIcon() { }

    public void DebugResetOneTimePurchase() { }

    protected override void OnReady()
    {
        if (PlayerManager.Instance.CalculateTimeLimitedOffer() is not { } end)
        {
            HideSpecialOfferIcon();
        }
        else if (end - Clock.Now > LastStretch)
        {
            timerToActivate.OnTimerReachedZero += Init;
            // With three days left this countdown runs for two, so that one day remains when Init
            // makes its own check.
            timerToActivate.StartCountdownWithoutFillingBar(end.Plus(-LastStretch));
        }
        else
        {
            Init();
        }
    }

    protected override void OnDisable() => timerToHideButton.OnTimerReachedZero -= HideSpecialOfferIcon;
}
