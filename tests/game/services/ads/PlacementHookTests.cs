/*
 * Shows an object that carries a placement hook for a given time, hides it, and compares the
 * channel requests made on the way as one ordered string. A second object stands for the popup
 * beneath, whose open or closed state decides whether the banner comes back.
 */
namespace Quorvin.Tests.Services;

public sealed class PlacementHookTests : IDisposable
{
    private readonly HeadlessRun game = new();
    private readonly List<ChannelRequest> requests = [];

    /// <summary>
    /// The field initializers run before this body, so the host set here replaces any that the run
    /// has set.
    /// </summary>
    public PlacementHookTests()
    {
        var channel = new LocalChannelHost { Availability = { [ChannelQuery.Interstitial] = true, [ChannelQuery.BigNative] = true } };
        channel.Requested += (type, _) => requests.Add(type);
        GameHost.Current = new GameHost { Channel = channel };
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(nameof(ShowBigNativeAds2), true, 1, "ShowBigNative HideBigNative ShowBanner ShowInterstitial")]
    [InlineData(nameof(ShowBigNativeAds2), false, 1, "ShowBigNative HideBigNative ShowInterstitial")]
    [InlineData(nameof(CollectionItemShowAds), true, 1, "HideBanner ShowBigNative HideBigNative ShowBanner")]
    [InlineData(nameof(CollectionItemShowAds), false, 1, "HideBanner ShowBigNative HideBigNative")]
    [InlineData(nameof(ShowBigNativeAndInter), false, 1.4, "ShowBigNative HideBigNative")]
    [InlineData(nameof(ShowBigNativeAndInter), false, 1.6, "ShowBigNative ShowInterstitial HideBigNative")]
    public void WhatAHookAsksForDependsOnThePopupBelowAndOnHowLongItShows(string hook, bool isPopupBelowOpen, double seconds, string expected)
    {
        var (below, shown) = (new SceneObject("Below") { Active = isPopupBelowOpen }, new SceneObject("Shown"));
        // A further hook needs an arm of its own, as the last arm takes any other name.
        shown.Add<PlacementHook>(hook switch
        {
            nameof(ShowBigNativeAds2) => new ShowBigNativeAds2 { menuPopup = below },
            nameof(CollectionItemShowAds) => new CollectionItemShowAds { collectionContentPopup = below },
            _ => new ShowBigNativeAndInter(),
        });
        below.KeepAcrossScenes();
        shown.KeepAcrossScenes();

        game.Wait(seconds);
        // Hiding triggers the closing requests. At 1.4 seconds it also forestalls the
        // interstitial, which has been requested by 1.6, and the two seconds that follow would
        // reveal a late one.
        shown.Active = false;
        game.Wait(2);

        Assert.Equal(expected, string.Join(' ', requests));
    }
}
