namespace Quorvin.Services;

/// <summary>Asks the channel for advertisements as its object, usually the shown part of a popup, comes and goes.</summary>
public abstract class PlacementHook : Component
{
    protected static SDKManager Sdk => SDKManager.Instance;

    protected static bool IsOpen(SceneObject? popup) => popup is { IsActiveInScene: true, IsAlive: true };

    protected static void ShowBanner() => Sdk.ShowBanner("0");

    protected static void ReplaceBannerWithBigNative()
    {
        Sdk.HidenBanner();
        Sdk.ShowBigNative();
    }

    protected static void HideBigNative(bool restoreBanner)
    {
        Sdk.HideBigNative();
        if (restoreBanner)
        {
            ShowBanner();
        }
    }
}

/// <summary>A banner while it shows and an interstitial after it. The banner stays over the menu.</summary>
public sealed class ShowBannerAndInter : PlacementHook
{
    public SceneObject? menuPopup;

    protected override void OnEnable() => ShowBanner();

    protected override void OnDisable()
    {
        Sdk.ShowInters();
        if (IsOpen(menuPopup))
        {
            ShowBanner();
        }
        else
        {
            Sdk.HidenBanner();
        }
    }
}

/// <summary>A large native advertisement while it shows.</summary>
public class ShowBigNativeAds : PlacementHook
{
    protected override void OnEnable() => Sdk.ShowBigNative();

    protected override void OnDisable() => Sdk.HideBigNative();
}

/// <summary>A large native advertisement while it shows, then the menu's banner and an interstitial.</summary>
public sealed class ShowBigNativeAds2 : ShowBigNativeAds
{
    public SceneObject? menuPopup;

    protected override void OnDisable()
    {
        HideBigNative(restoreBanner: IsOpen(menuPopup));
        Sdk.ShowInters();
    }
}

/// <summary>A large native advertisement while it shows, and an interstitial if it stays a moment.</summary>
public sealed class ShowBigNativeAndInter : ShowBigNativeAds
{
    protected override void OnEnable()
    {
        base.OnEnable();
        After(Wait.Seconds(1.5f), Sdk.ShowInters);
    }
}

/// <summary>A large native advertisement in place of the banner of the tasks or the store.</summary>
public sealed class GetCoinPopupShowAds : PlacementHook
{
    public SceneObject? dailyTasksPopup;
    public SceneObject? storePopup;

    protected override void OnEnable() => ReplaceBannerWithBigNative();

    protected override void OnDisable() => HideBigNative(restoreBanner: IsOpen(dailyTasksPopup) || IsOpen(storePopup));
}

/// <summary>A large native advertisement in place of the collection's banner.</summary>
public sealed class CollectionItemShowAds : PlacementHook
{
    public SceneObject? collectionContentPopup;

    protected override void OnEnable() => ReplaceBannerWithBigNative();

    protected override void OnDisable() => HideBigNative(restoreBanner: IsOpen(collectionContentPopup));
}

/// <summary>Replaces the banner with a large native advertisement, which <see cref="GetHatHideBigNative"/> undoes.</summary>
public sealed class GetHatShowBigNative : PlacementHook
{
    protected override void OnEnable() => ReplaceBannerWithBigNative();
}

/// <summary>Brings the banner back in place of a large native advertisement.</summary>
public sealed class GetHatHideBigNative : PlacementHook
{
    protected override void OnDisable() => HideBigNative(restoreBanner: true);
}

/// <summary>Marks the offerwall's popups, which carry no advertisement.</summary>
public sealed class OfferWallStuff : PlacementHook
{
    public bool giveRewardOnClose;

    public void ShowOfferWall() { }
}

/// <summary>An interstitial after a delay.</summary>
public sealed class ShowAdsManager : PlacementHook
{
    public void WaitShowInter(float waitTime) => After(Wait.Seconds(waitTime), Sdk.ShowInters);
}
