/*
 * Shows a received hat and lets the player wear it or go to the collection. Init stores the hat
 * and its optional callbacks, then opens the popup. Equipping goes through HatManager and sets
 * equipedRightAway, from which HidePopup decides whether the hats button gets a notification.
 * Where the scene has a hat selector, the buttons work with it; elsewhere the equip callback or
 * the selector's own button takes over.
 */
using static Quorvin.Services.NotificationButtonManager;

namespace Quorvin.Collection;

/// <summary>Presents a hat that the player has just received.</summary>
public sealed class PopupGetHatController : PopupBaseController, INamedPopup
{
    public required SceneObject hatContainer;
    public required Label hatName;
    public required Label hatDescription;
    public SceneObject? allButtonsContainer;
    public SceneObject? onlyEquipButtonContainer;

    private Action? onEquipPressed;
    private Action? onClosePressed;
    private bool equipedRightAway;

    public Hat theHat { get; private set; } = new();

    public static string PopupName => "PopupGetHat";

    public void Init(Hat hat, bool showAllButtons, Action? onEquipPressed = null, Action? onClosePressed = null)
    {
        theHat = hat;
        // An omitted callback keeps the one set earlier, for instance through SetOnCloseAction,
        // and does not clear it.
        this.onEquipPressed = onEquipPressed ?? this.onEquipPressed;
        this.onClosePressed = onClosePressed ?? this.onClosePressed;
        AssetHelper.ShowOnly(hat.uiAsset, hatContainer);
        hatName.Localize(new TextKey(hat.name));
        hatDescription.Localize(new TextKey(hat.description));
        allButtonsContainer?.Active = showAllButtons;
        onlyEquipButtonContainer?.Active = !showAllButtons;
        ShowPopup();
        Sfx.Play(Sounds.EggHatching);
    }

    public void SetOnCloseAction(Action? action) => onClosePressed = action;

    public void OnEquipTap()
    {
        Equip();
        // True means only that the scene has a selector; a hidden one stays hidden. Without a
        // selector the popup is not closed here, and the equip callback decides what follows.
        if (ShowSelectedHatInShelfIfPossible(theHat, openShelfIfNotVisible: false))
        {
            Close();
        }
        else
        {
            RunOnce(ref onEquipPressed);
        }
    }

    /// <summary>The equip button of a scene that has no hat selector.</summary>
    public void EquipOutside()
    {
        Equip();
        Close();
    }

    public void OnGoToCollectionTap()
    {
        if (ShowSelectedHatInShelfIfPossible(theHat, openShelfIfNotVisible: true))
        {
            // Dropped before closing, so that HidePopup does not run it once the player has been
            // taken to the collection.
            onClosePressed = null;
            Close();
        }
        else
        {
            Get<HatSelectorButtonController>()?.OnButtonTap();
        }
    }

    /// <returns>Whether this scene has a hat selector.</returns>
    public bool ShowSelectedHatInShelfIfPossible(Hat hat, bool openShelfIfNotVisible)
    {
        if (PopupManager.Find<PopupHatSelectorController>() is not { } selector)
        {
            return false;
        }

        if (selector.visible)
        {
            selector.Init(hat.id);
            selector.SelectHatWithId(hat.id);
        }
        else if (openShelfIfNotVisible)
        {
            selector.Init();
            selector.Open();
        }

        return true;
    }

    public override void ToggleVisibility() => ShowOrHide();

    // Hiding lets the next queued reward open, which may be another hat in this very popup: so it comes last.
    public override void HidePopup()
    {
        if (!equipedRightAway)
        {
            NotificationButtonManager.Instance.Notify(NotifyButtons.HATS, true);
        }

        // Reset before the callback and the base call, because either may bring up the next hat,
        // which needs its own answer.
        equipedRightAway = false;
        RunOnce(ref onClosePressed);
        base.HidePopup();
    }

    /// <summary>
    /// The field is emptied before the action runs, so the action cannot run twice, and a new one
    /// that it stores there is kept.
    /// </summary>
    private static void RunOnce(ref Action? action) => Interlocked.Exchange(ref action, null)?.Invoke();

    private void Equip()
    {
        equipedRightAway = true;
        HatManager.Instance.ChangeHat(theHat);
    }
}
