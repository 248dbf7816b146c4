namespace Quorvin.Ui;

/// <summary>A dialog that is registered by its object's name. Its root stays active while its animated child is switched.</summary>
public class PopupBaseController : Component
{
    private static readonly RunLocalEvent<PopupClose> Closed = new();
    private static readonly RunLocalEvent<PopupToggling> Toggling = new();
    private static readonly RunLocal<int> Count = new();

    /// <summary>Whether <see cref="HidePopup"/> lets the next queued reward open.</summary>
    public bool queueable;
    public PopupAnimationsBehaviour popupAnimationBehaviorObject = null!;
    public bool visible;

    /// <summary>Shown only while this popup is the topmost, so that the close buttons of stacked popups never stand together.</summary>
    public SceneObject? closeButton;

    public delegate void PopupClose();

    public delegate void PopupToggling(bool isShowing, SceneObject popup);

    /// <summary>A queueable popup was hidden. It has left the open list, but is still shrinking.</summary>
    public static event PopupClose? OnPopupClose
    {
        add => Closed.Add(value);
        remove => Closed.Remove(value);
    }

    /// <summary>Raised at once for a show, and at the end of the close tween for a hide.</summary>
    public static event PopupToggling? OnPopupToggling
    {
        add => Toggling.Add(value);
        remove => Toggling.Remove(value);
    }

    public static int popupCount => Count.Value;

    public virtual void ToggleVisibility()
    {
        visible = !visible;
        if (visible)
        {
            ShowOnScreen();
        }
        else
        {
            HideFromScreen();
        }
    }

    public virtual void HidePopup()
    {
        HideFromScreen();
        if (queueable)
        {
            Closed.Subscribers?.Invoke();
        }
    }

    public virtual void ShowPopup()
    {
        visible = true;
        ShowOnScreen();
    }

    /// <summary>What both the close button and the back key do. A popup with guards or follow-ups overrides it.</summary>
    public virtual void Close() => HidePopup();

    /// <summary>Toggles it open; one that is open already stays so.</summary>
    public void Open()
    {
        if (!visible)
        {
            ToggleVisibility();
        }
    }

    public bool IsVisible() => visible;

    public void CallHideCallbcack() => Toggling.Subscribers?.Invoke(false, Object);

    /// <summary>A toggle that goes through <see cref="ShowPopup"/> and <see cref="HidePopup"/>, for a popup that overrides them.</summary>
    protected void ShowOrHide()
    {
        if (visible)
        {
            HidePopup();
        }
        else
        {
            ShowPopup();
        }
    }

    protected void ShowOnScreen()
    {
        PopupManager.Instance.EnqueuePopup(this);
        popupAnimationBehaviorObject.Show();
        Sfx.Play(Sounds.OpenPopup);
        Object.BringToFront();
        Count.Value++;
        Toggling.Subscribers?.Invoke(true, Object);
    }

    protected void HideFromScreen()
    {
        visible = false;
        popupAnimationBehaviorObject.Hide(this);
        PopupManager.Instance.DequeuePopup(this);
        Sfx.Play(Sounds.ClosePopup);
        Count.Value--;
    }
}
