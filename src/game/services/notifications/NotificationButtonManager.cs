namespace Quorvin.Services;

/// <summary>Which menu buttons carry a badge. Nothing is saved: each feature sets its badge again in every run.</summary>
public sealed class NotificationButtonManager : Singleton<NotificationButtonManager>
{
    private readonly Dictionary<NotifyButtons, bool> NotifiedButtons = [];

    public delegate void NotifyButton(NotifyButtons button);

    public delegate void SpecialNotifyButton(NotifyButtons button, bool isNotified);

    /// <summary>A badge was set.</summary>
    public event NotifyButton? OnNotifyButton;

    /// <summary>A badge was cleared.</summary>
    public event NotifyButton? OnRemoveNotifyButton;

    /// <summary>The summary badge was cleared.</summary>
    public event SpecialNotifyButton? OnSpecialNotifyButton;

    public enum NotifyButtons
    {
        /// <summary>The summary badge, on the menu button itself.</summary>
        ANY_NOTIFICATION,
        HATS,
        CHECKLIST,
        STORE,
        WORLD,
        SPELL_WORD,
        SETTINGS,
        LEADERBOARD,
        STARTER_PACK_OFFER,
        DAILY_SPIN,
        TIME_LIMITED_WORLD,
        DAILY_CHEST,
        NEW_PUZZLE_PIECE,
    }

    /// <summary>Sets the button's badge, and with <paramref name="notifySpecial"/> the summary badge too.</summary>
    public void Notify(NotifyButtons button, bool notifySpecial)
    {
        NotifiedButtons[button] = true;
        if (notifySpecial)
        {
            NotifiedButtons[NotifyButtons.ANY_NOTIFICATION] = true;
        }

        OnNotifyButton?.Invoke(button);
        if (notifySpecial)
        {
            OnNotifyButton?.Invoke(NotifyButtons.ANY_NOTIFICATION);
        }
    }

    public bool HasBeenNotified(NotifyButtons button) => NotifiedButtons.GetValueOrDefault(button);

    public void RemoveNotify(NotifyButtons button)
    {
        if (button == NotifyButtons.ANY_NOTIFICATION)
        {
            SpecialRemoveNotify();
        }

        if (NotifiedButtons.ContainsKey(button))
        {
            NotifiedButtons[button] = false;
            NotifyIndicatorManager.Instance.Remove(button.ToString());
            OnRemoveNotifyButton?.Invoke(button);
            SpecialRemoveNotify();
        }
    }

    /// <summary>Clears the summary badge when no other is left.</summary>
    public void SpecialRemoveNotify()
    {
        if (!NotifiedButtons.Any(badge => badge.Value && badge.Key != NotifyButtons.ANY_NOTIFICATION))
        {
            NotifiedButtons[NotifyButtons.ANY_NOTIFICATION] = false;
            OnSpecialNotifyButton?.Invoke(NotifyButtons.ANY_NOTIFICATION, false);
        }
    }

    public void DailyTaskCompleted(string taskId) => Notify(NotifyButtons.CHECKLIST, notifySpecial: true);

    protected override void OnStart() => After(GatedComponent.Gate, () =>
    {
        var player = PlayerManager.Instance;
        player.OnCompletedDailyTask += DailyTaskCompleted;
        WhenDisabled(() => player.OnCompletedDailyTask -= DailyTaskCompleted);
    });
}
