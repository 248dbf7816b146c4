namespace Quorvin.Collection;

/// <summary>The catalogue of hats, and the rules for buying, receiving and wearing them.</summary>
public sealed class HatManager : Singleton<HatManager>
{
    private List<Hat> hats = [];

    public delegate void NewHatGranted(string hatId);

    /// <summary>Raised when another hat is put on.</summary>
    public event NewHatGranted? OnNewHatGranted;

    public bool ready { get; private set; }

    public void Init() => (hats, ready) = (Hat.GetAllHats(), true);

    public bool IsReady() => ready;

    public List<Hat> GetAllHats()
    {
        if (!ready)
        {
            Init();
        }

        return hats;
    }

    public Hat? GetHat(string? id) => GetAllHats().Find(hat => hat.id == id);

    public int GetHatIndex(string? id) => GetAllHats().FindIndex(hat => hat.id == id);

    public bool PlayerOwnsThisHat(string hatId) => PlayerManager.Instance.HasHat(hatId);

    public bool IsHatBuyable(string id) => !PlayerOwnsThisHat(id) && GetHat(id) is { buyPrice: >= 0 } or { iap.Length: > 0 };

    public bool IsHatFree(string id) => !PlayerOwnsThisHat(id) && GetHat(id) is { buyPrice: 0 };

    public void ChangeHat(Hat hat)
    {
        if (PlayerManager.Instance.SetCurrentHat(hat.id))
        {
            Contexts.sharedInstance.game.CreateEntity().AddCreatePlayer(hat.minigameAsset);
            OnNewHatGranted?.Invoke(hat.id);
        }
    }

    /// <summary>Presents a hat, or the reward that stands in for a second one.</summary>
    /// <param name="grantHat">False when the caller has put it in the profile already.</param>
    public void GrantHat(Hat hat, bool grantHat)
    {
        var isDuplicate = grantHat && PlayerOwnsThisHat(hat.id);
        if (isDuplicate && hat.rewardOnDuplicateId != "")
        {
            RewardManager.Instance.TryToGiveOnDuplicateReward(hat.rewardOnDuplicateId, ToyManager.Instance.GetOwnedToysByMachineCount(), true);
            return;
        }

        PlayerManager.Instance.GrantHat(hat.id, grantHat);
        PopupManager.Find<PopupGetHatController>()?.Init(hat, showAllButtons: true);
        if (isDuplicate)
        {
            AnalyticsManager.Instance.HatDuplicatedNoReward(hat.id);
        }
    }

    protected override void OnStart() => After(GatedComponent.Gate, Init);
}
