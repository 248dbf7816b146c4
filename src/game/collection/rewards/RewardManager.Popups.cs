namespace Quorvin.Collection;

// The popups, one after another. Everything is granted by now, so a scene that lacks a popup just skips it.
public sealed partial class RewardManager
{
    private readonly Queue<Action> queue = [];
    private readonly Dictionary<Reward, int> coinsPaid = [];
    private readonly HashSet<string> unshownToys = [];
    private readonly HashSet<string> unshownHats = [];

    /// <summary>The popup that the queue waits for.</summary>
    private PopupBaseController? showing;

    /// <summary>The popups of a grant that is to be shown later, while that grant runs.</summary>
    private List<Action>? heldBack;

    private bool IsShowing => showing is { IsAlive: true, visible: true };

    /// <summary>Opens the first row's popup at once and queues the others. Without lists, the toys and hats shown are those newly won.</summary>
    public void DisplayRewards(List<Reward> rewards, List<string>? ShowToyReward = null, List<string>? ShowHatReward = null)
    {
        var actions = rewards.Select(row => PopupFor(row, ShowToyReward, ShowHatReward)).OfType<Action>().ToList();
        if (heldBack is null)
        {
            Show(actions);
        }
        else
        {
            heldBack.AddRange(actions);
        }
    }

    /// <summary>Carries out a grant at once, so that no crash can lose it, and answers the action that opens its popups.</summary>
    public Action GrantNowShowLater(Action grant)
    {
        var popups = heldBack = [];
        try
        {
            grant();
        }
        finally
        {
            heldBack = null;
        }

        return () => Show(popups);
    }

    /// <summary>Whether a popup waits for its turn, here or among the outcomes of an egg.</summary>
    public bool IsAnyPopupQueued() => queue.Count > 0 || PopupManager.Find<CollectEggController>()?.HasQueuedOutcomes == true;

    /// <summary>Opens the next queued popup, passing over the actions that open nothing.</summary>
    public void ManageRewards()
    {
        var opened = false;
        while (!opened && queue.TryDequeue(out var action))
        {
            opened = Opens(action);
        }
    }

    protected override void OnCreate() => PopupBaseController.OnPopupClose += ManageRewards;

    protected override void OnUpdate()
    {
        // A popup that is toggled shut, or goes with its scene, raises no close event.
        if (queue.Count > 0 && !IsShowing)
        {
            ManageRewards();
        }
    }

    private static void ShowCoins(Coin coin)
    {
        Preferences.SetInt(PopupGetCoinController.GotCoin, 0);
        PopupManager.Find<PopupGetCoinController>()?.Init(coin, showBoost: false, giveCoinsImmediately: true, grantCoins: false, animateCoins: true);
    }

    private static void ShowGems(Gem gem)
    {
        PopupManager.Find<PopupGetGemController>()?.Init(gem);
        Player.GiveGems(gem.gemsAmount, grantGems: false);
    }

    private static void ShowToy(string toyId) =>
        PopupManager.Find<CollectEggController>()?.GrantEggReward(ToyManager.Instance.GetToy(toyId), egg: null, grantToy: false);

    private static void ShowHat(string hatId)
    {
        if (HatOf(hatId) is { } hat)
        {
            HatManager.Instance.GrantHat(hat, grantHat: false);
        }
    }

    private static void ShowPuzzlePiece(int quantity) => PopupManager.Find<PopupGetPuzzleController>()?.Init(quantity);

    private static bool TakeNew(string id, HashSet<string> unshown, List<string>? wanted)
    {
        var isNew = unshown.Remove(id);
        return wanted?.Contains(id) ?? isNew;
    }

    /// <summary>The amounts are fixed here, since a later grant of the same row may pay another.</summary>
    private Action? PopupFor(Reward row, List<string>? toys, List<string>? hats)
    {
        switch (row.type)
        {
            case RewardTypes.Coins:
                var coin = new Coin(CoinRule.CoinOf(row), coinsPaid.GetValueOrDefault(row, CoinRule.FaceValue(row)));
                return () => ShowCoins(coin);
            case RewardTypes.Gems:
                return () => ShowGems(GemsOf(row));
            case RewardTypes.Toy when TakeNew(row.itemId, unshownToys, toys):
                return () => ShowToy(row.itemId);
            case RewardTypes.Hat when TakeNew(row.itemId, unshownHats, hats):
                return () => ShowHat(row.itemId);
            case RewardTypes.Hat:
                return () => AnalyticsManager.Instance.HatDuplicatedNoReward(row.itemId);
            case RewardTypes.InGameCurrency:
                return () => PopupManager.Find<PopupGetInGameCurrencyPopupController>()?.Init(row.itemId, row.quantity);
            case RewardTypes.Puzzle:
                return () => ShowPuzzlePiece(row.quantity);
            default:
                return null;
        }
    }

    private void Show(List<Action> popups)
    {
        popups.Skip(1).ToList().ForEach(queue.Enqueue);
        if (popups is [var first, ..] && !Opens(first) && !IsShowing)
        {
            ManageRewards();
        }
    }

    private bool Opens(Action action)
    {
        var opened = false;
        PopupBaseController.OnPopupToggling += Notice;
        try
        {
            action();
        }
        finally
        {
            PopupBaseController.OnPopupToggling -= Notice;
        }

        return opened;

        void Notice(bool isShowing, SceneObject popup)
        {
            if (isShowing)
            {
                (opened, showing) = (true, popup.Get<PopupBaseController>());
            }
        }
    }
}
