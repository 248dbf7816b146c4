namespace Quorvin.Services;

/// <summary>How many coins one advertisement pays.</summary>
public sealed class AdCoinsManager : Singleton<AdCoinsManager>
{
    private readonly List<AdCoinsPerToys> adCoins = [];
    private int _coinsForFlyingAd = -1;

    public bool ready { get; private set; }

    public int coinsForFlyingAd => _coinsForFlyingAd < 0 ? _coinsForFlyingAd = Config.GetInt("coins_per_ad") : _coinsForFlyingAd;

    public bool IsReady() => ready;

    public int GetCoinsForFlyingAd() => coinsForFlyingAd;

    public int GetCoinsAmountPerToysOwned()
    {
        // The first to ask may be the one who brings this manager to life, a frame before its start.
        Load();
        var toys = PlayerManager.Instance.GetcollectedToys().Count;
        return adCoins.TakeWhile(row => row.amountOfToys <= toys).LastOrDefault()?.coinsReward ?? 0;
    }

    protected override void OnStart() => After(GatedComponent.Gate, Load);

    private void Load()
    {
        if (!ready)
        {
            adCoins.AddRange(DAO.Content.Parameters.AdCoinsPerToys);
            GetCoinsForFlyingAd();
            ready = true;
        }
    }
}
