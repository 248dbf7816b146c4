namespace Quorvin.Collection;

/// <summary>Announces each boost after the toy that unlocks it, and hands out its free tokens.</summary>
public sealed class PopupUnlockedBoostsController : PopupBaseController, INamedPopup
{
    /// <summary>One icon for each boost, named by its id.</summary>
    public required SceneObject boostIcons;
    public required Label title;
    public required Label description;
    public required Label amountOfFreeBoosts;

    public static string PopupName => "PopupUnlockedBoosts";

    private static PlayerManager Player => PlayerManager.Instance;

    public bool CheckIfAllUnlocked() => Boost.GetAllBoosts().TrueForAll(boost => Player.IsUnlocked(boost.id));

    protected override void OnStart() => After(GatedComponent.Gate, () =>
    {
        if (!CheckIfAllUnlocked())
        {
            OnPopupToggling += AnnounceNext;
            WhenDestroyed(() => OnPopupToggling -= AnnounceNext);
        }
    });

    // The boosts that are earned and still locked are the queue: each closing takes the first of them.
    private void AnnounceNext(bool isShowing, SceneObject popup)
    {
        var isOurTurn = popup == Object || (popup.Get<CollectEggController>() is { visible: false } && !visible);
        if (!isShowing && isOurTurn && Boost.GetBoostForAmountOfToys() is [var boost, ..])
        {
            Unlock(boost);
        }
    }

    private void Unlock(Boost boost)
    {
        Player.GiveInGameCurrency(boost.currencyName, boost.freeAmount);
        Player.SetUnlockable(boost.id);
        PopupBoostSystemController.ShowOnlyIcon(boostIcons, boost);
        title.Localize(new TextKey(boost.title_key));
        description.Localize(new TextKey(boost.description_key));
        amountOfFreeBoosts.ShowNumber(boost.freeAmount);
        Open();
        Sfx.Play(Sounds.Unlock);
        if (CheckIfAllUnlocked())
        {
            OnPopupToggling -= AnnounceNext;
        }
    }
}
