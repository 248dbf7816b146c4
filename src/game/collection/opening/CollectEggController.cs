namespace Quorvin.Collection;

/// <summary>Opens eggs, and shows what they give one outcome after another. Its popup is the card of a new toy.</summary>
public sealed partial class CollectEggController : PopupBaseController, INamedPopup
{
    public required ShowToyModalController modalContainer;
    public required SceneObject screenShotButton;
    public required RarityGroupController rgc;
    public required ToyImageController toyImageController;

    /// <summary>Shows the outcomes that wait for their turn. They are in the profile already.</summary>
    private readonly Queue<Action> actions = [];
    private int popupsShown;

    /// <summary>The card has opened on a toy. The egg, if there is one, is that from which it has just hatched.</summary>
    public event Action<Egg?>? ToyShown;

    public static string PopupName => "PopupCollectEgg";

    /// <summary>Whether outcomes wait for a popup to close.</summary>
    public bool HasQueuedOutcomes => actions.Count > 0;

    private static PlayerManager Player => PlayerManager.Instance;

    private static RewardManager Rewards => RewardManager.Instance;

    /// <summary>Records and shows one outcome: a toy, or else the egg's duplicate reward, or else a puzzle piece.</summary>
    /// <param name="grantToy">False for a toy that is in the profile already.</param>
    /// <param name="queue">Whether it waits for the next popup to close.</param>
    public void GrantEggReward(Toy? toy, Egg? egg, bool grantToy = true, bool queue = false, bool grantPuzzlePiece = false)
    {
        if (toy is not null)
        {
            GrantToy(toy, egg, grantToy, queue);
        }
        else if (egg is not null)
        {
            Deliver(queue, Rewards.GrantNowShowLater(() => Rewards.TryToGiveOnDuplicateReward(egg.eggRewardOnDuplicateId, OwnedToys(egg))));
        }
        else if (grantPuzzlePiece)
        {
            Deliver(queue, Rewards.GrantNowShowLater(() => Rewards.RewardPuzzlePieceToPlayer()));
        }
        else
        {
            Log.Error("What the hell! no toy and no egg???!");
        }
    }

    /// <summary>After a popup has closed, shows the next outcome, passing over any that has nothing to show.</summary>
    public void ExecuteQueue(bool showing, SceneObject go)
    {
        if (showing)
        {
            popupsShown++;
            return;
        }

        var before = popupsShown;
        while (!visible && popupsShown == before && actions.TryDequeue(out var next))
        {
            next();
        }
    }

    public override void ToggleVisibility()
    {
        if (visible)
        {
            HidePopup();
        }
        else
        {
            base.ToggleVisibility();
        }
    }

    public override void HidePopup()
    {
        if (visible)
        {
            base.HidePopup();
            TutorialHelper.OfferSecondEggIfDue();
            Player.ShowStarterPack();
        }
    }

    protected override void OnStart() => After(GatedComponent.Gate, () =>
    {
        ToyManager.Instance.RefreshCaches();
        OnPopupToggling += ExecuteQueue;
        WhenDestroyed(() => OnPopupToggling -= ExecuteQueue);
    });

    private void GrantToy(Toy toy, Egg? egg, bool grantToy, bool queue)
    {
        AnalyticsManager.Instance.ToyUnlockled(egg?.id ?? "", toy.id);
        Player.ResetPlayerPainPoint();

        // A toy that is on the card keeps it until the player has closed it.
        Deliver(queue || visible, () => ShowCard(toy, egg));
        if (grantToy)
        {
            Player.GrantItem(toy.id);
            Player.IncreaseDailyTaskWithType(TaskTypes.UnlockToys);
        }
    }

    private void ShowCard(Toy toy, Egg? egg)
    {
        Open();
        rgc.SetStars(toy.rarity);
        screenShotButton.Active = true;
        modalContainer.FillModal(new TextKey(toy.name), new TextKey(toy.description));
        toyImageController.Init(toy);
        ToyShown?.Invoke(egg);
    }

    private void Deliver(bool queue, Action show)
    {
        if (queue)
        {
            actions.Enqueue(show);
        }
        else
        {
            show();
        }
    }
}
