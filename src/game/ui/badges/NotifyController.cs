using static Quorvin.Services.NotificationButtonManager;

namespace Quorvin.Ui;

/// <summary>The "something new" mark on a button. Its children are what is seen of it.</summary>
public sealed class NotifyController : GatedComponent
{
    public required NotifyButtons button;

    public void Notify(NotifyButtons notified)
    {
        if (notified == button)
        {
            ChangeVisiblityContent(true);
        }
    }

    public void SpecialNotify(NotifyButtons notified, bool visibility)
    {
        if (notified == NotifyButtons.ANY_NOTIFICATION)
        {
            ChangeVisiblityContent(visibility);
        }
    }

    public void OnClick()
    {
        NotificationButtonManager.Instance.RemoveNotify(button);
        Refresh();
    }

    public void ChangeVisiblityContent(bool visibility)
    {
        foreach (var child in Object.Children)
        {
            child.Active = visibility;
        }
    }

    protected override void OnEnable() => Refresh();

    protected override void OnReady()
    {
        var manager = NotificationButtonManager.Instance;
        manager.OnNotifyButton += Notify;
        WhenDestroyed(() => manager.OnNotifyButton -= Notify);
        manager.OnRemoveNotifyButton += Removed;
        WhenDestroyed(() => manager.OnRemoveNotifyButton -= Removed);
        if (button == NotifyButtons.ANY_NOTIFICATION)
        {
            manager.OnSpecialNotifyButton += SpecialNotify;
            WhenDestroyed(() => manager.OnSpecialNotifyButton -= SpecialNotify);
        }

        // A feature that started earlier in this frame has notified before anyone listened.
        Refresh();
    }

    // A feature's menu entry and its shortcut carry the same badge.
    private void Removed(NotifyButtons removed) => Refresh();

    private void Refresh() => ChangeVisiblityContent(NotificationButtonManager.Instance.HasBeenNotified(button));
}
