namespace Quorvin.Collection;

/// <summary>Shows coins received, perhaps pays them, and offers more for a video after a coin was grabbed.</summary>
public sealed class PopupGetCoinController : PopupBaseController, INamedPopup
{
    /// <summary>The preference that is 1 from the grab of a coin until this popup shows it.</summary>
    public const string GotCoin = "GotCoin";

    private const float SecondsBetweenOffers = 60;

    private static readonly RunLocal<float> LastOfferUsed = new(() => -SecondsBetweenOffers);

    public required SceneObject coinImage;
    public required Label text;
    public required Label multiplierText;
    public required SceneObject Boost;

    private readonly Dictionary<string, SceneObject> coinGO = [];
    private Coin? coin;
    private int coinsMultiplier = 1;

    public static string PopupName => "PopupGetCoin";

    /// <summary>The play time at which the offer was last used. Other features move it, to bring the next offer nearer or put it off.</summary>
    public static float lastCoinsAdAt
    {
        get => LastOfferUsed.Value;
        set => LastOfferUsed.Value = value;
    }

    public int bonusCoinsAmount => (coin?.coinsAmount ?? 0) * (coinsMultiplier - 1);

    /// <summary>Shows coins that have been paid already, in a scene that has this popup.</summary>
    public static void ShowPaid(int amount) => PopupManager.Find<PopupGetCoinController>()?.Init(
        new Coin(CoinManager.Instance.GetOneById("COIN_01"), amount), showBoost: false, giveCoinsImmediately: false, grantCoins: true, animateCoins: true);

    /// <summary>The offer follows <see cref="GotCoin"/>, whatever <paramref name="showBoost"/> says.</summary>
    public void Init(Coin coin, bool showBoost, bool giveCoinsImmediately, bool grantCoins, bool animateCoins)
    {
        this.coin = new Coin(coin);
        coinsMultiplier = Config.GetInt("coins_multiplier");
        multiplierText.ShowNumber(bonusCoinsAmount);
        text.ShowNumber(coin.coinsAmount);
        ShowModel(coin.assetPath);
        ShowPopup();
        if (giveCoinsImmediately)
        {
            CurrenciesController.SetStartPositionToFly(coinImage.Transform);
            PlayerManager.Instance.GiveCoins(coin.coinsAmount, grantCoins, animateCoins);
        }
    }

    public override void ShowPopup()
    {
        base.ShowPopup();
        var isDue = Time.Now - lastCoinsAdAt > SecondsBetweenOffers || Time.Now < SecondsBetweenOffers;
        Boost.Active = PlayerManager.Instance.IsTutorialDone() && Utils.CheckForInternetConnection() && isDue && Preferences.GetInt(GotCoin) == 1;
        Preferences.SetInt(GotCoin, 0);
    }

    public override void HidePopup()
    {
        base.HidePopup();
        if (!PlayerManager.Instance.IsTutorialDone())
        {
            Contexts.sharedInstance.game.CreateEntity().IsResetContent(true);
            SlotsController.InScene?.ShowHideTutorialArrow(true);
            TutorialHelper.Say(TextKeys.tutorial_quorvin_pay_speedup);
        }
    }

    public void WatchAdsGetReward() => RewardedVideo.Watch(ViewAddForExtraCoins);

    public void ViewAddForExtraCoins()
    {
        Boost.Active = false;
        lastCoinsAdAt = Time.Now;
        if (Get<WatchAdBehaviour>() is { } watcher)
        {
            watcher.WatchAd(PayBonus);
        }
        else
        {
            AdManager.Instance.RewardWithAd(PayBonus);
        }
    }

    protected override void OnStart() => After(Wait.Frame, () => After(GatedComponent.Gate, MakeRewardRecordsUnits));

    /// <summary>Reward rows that name these two records pay exactly their quantity.</summary>
    private static void MakeRewardRecordsUnits()
    {
        CoinManager.Instance.GetOneById("COIN_REWARD_01")?.coinsAmount = 1;
        GemManagar.Instance.GetOneById("GEM_01")?.gemsAmount = 1;
    }

    private void PayBonus(bool success)
    {
        var bonus = new Coin(CoinManager.Instance.GetOneById("COIN_01"), bonusCoinsAmount);
        coin = null;
        if (success)
        {
            Init(bonus, showBoost: false, giveCoinsImmediately: true, grantCoins: true, animateCoins: true);
        }
    }

    private void ShowModel(string assetPath)
    {
        if (!coinGO.ContainsKey(assetPath))
        {
            coinGO[assetPath] = AssetHelper.InstantiateAsset(assetPath, coinImage);
        }

        foreach (var (path, model) in coinGO)
        {
            model.Active = path == assetPath;
        }
    }
}
