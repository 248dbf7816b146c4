namespace Quorvin.Ui;

/// <summary>The popups of the current scene by name, and the open ones in the order in which the back key unwinds them.</summary>
public sealed class PopupManager : Singleton<PopupManager>
{
    private readonly Dictionary<string, SceneObject> popups = [];

    // The popups' controllers, found once: the counters ask whether any popup is showing at every frame.
    private readonly List<(SceneObject Popup, PopupBaseController? Controller)> controllers = [];
    private readonly List<PopupBaseController> openedPopups = [];

    public bool ready { get; private set; }

    /// <summary>The open popups, with the topmost last.</summary>
    public IReadOnlyList<PopupBaseController> Opened
    {
        get
        {
            openedPopups.RemoveAll(popup => !popup.IsAlive);
            return openedPopups;
        }
    }

    /// <summary>The controller of a popup that this scene may lack.</summary>
    public static T? Find<T>(string name) where T : class => InstanceOrNull?.GetPopup(name)?.Get<T>();

    /// <inheritdoc cref="Find{T}(string)"/>
    public static T? Find<T>() where T : class, INamedPopup => Find<T>(T.PopupName);

    /// <summary>The controller of a popup that this scene must have.</summary>
    public static T Require<T>() where T : class, INamedPopup =>
        Find<T>() ?? throw new InvalidOperationException($"This scene has no popup \"{T.PopupName}\" with a {typeof(T).Name}.");

    public bool IsReady() => ready;

    public void InitializePopupList(SceneObject popupContainer)
    {
        Clear();
        foreach (var child in popupContainer.Children)
        {
            if (!popups.TryAdd(child.Name, child))
            {
                ready = false;
                throw new InvalidOperationException($"Two popups are named \"{child.Name}\".");
            }

            controllers.Add((child, null));
        }

        ready = true;
    }

    public SceneObject? GetPopup(string name) => popups.GetValueOrDefault(name) is { IsAlive: true } popup ? popup : null;

    public void EnqueuePopup(PopupBaseController popup)
    {
        // A popup that is shown again is drawn on top again, so it is also the one that the back key means.
        openedPopups.Remove(popup);
        openedPopups.Add(popup);
        ShowTopmostCloseButton();
    }

    public void DequeuePopup(PopupBaseController popup)
    {
        openedPopups.Remove(popup);
        ShowTopmostCloseButton();
    }

    /// <summary>Closes the topmost popup as its close button would. False when none is open.</summary>
    public bool DequeuePopup()
    {
        if (Opened is not [.., var top])
        {
            return false;
        }

        top.Close();
        return true;
    }

    public int GetOpenPopupsAmount() => Opened.Count;

    /// <summary>Whether a popup is open, or still shrinking after its close.</summary>
    public bool IsAnyShowing()
    {
        if (Opened.Count > 0)
        {
            return true;
        }

        // A loop, since the counters ask at every frame and a query would allocate each time.
        for (var i = 0; i < controllers.Count; i++)
        {
            var (popup, controller) = controllers[i];
            if (!popup.IsAlive)
            {
                continue;
            }

            if (controller is not { IsAlive: true })
            {
                controllers[i] = (popup, controller = popup.Get<PopupBaseController>());
            }

            if (controller is { visible: false, popupAnimationBehaviorObject.Object.Active: true })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Hides the open popups from the top down. One that a closing popup opens stays open.</summary>
    public void CloseAllPopups()
    {
        foreach (var popup in Opened.Reverse().ToList().Where(popup => popup.visible))
        {
            popup.HidePopup();
        }
    }

    public void Clear()
    {
        foreach (var popup in popups.Values.Where(popup => popup.IsAlive))
        {
            popup.Get<Component>()?.StopAllRoutines();
        }

        popups.Clear();
        controllers.Clear();
        openedPopups.Clear();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Escape) && !DequeuePopup())
        {
            Util.ToggleQuitGamePopup();
        }
    }

    // The overlay of the topmost popup takes the touches of those beneath it, so their close buttons would close nothing.
    private void ShowTopmostCloseButton()
    {
        var opened = Opened;
        foreach (var popup in opened)
        {
            popup.closeButton?.Active = popup == opened[^1];
        }
    }
}

/// <summary>Marks the object whose children are the scene's popups.</summary>
public sealed class PopupController : Component
{
    protected override void OnCreate() => PopupManager.Instance.InitializePopupList(Object);
}
