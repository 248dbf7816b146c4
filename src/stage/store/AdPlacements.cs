namespace Quorvin.Stage;

/// <summary>Which popups carry which of the channel's advertisements.</summary>
internal static class AdPlacements
{
    /// <summary>Puts the hooks on those popups that the container has.</summary>
    public static SceneObject WithAdPlacements(this SceneObject container)
    {
        var popups = container.GetAllInChildren<PopupBaseController>(includeInactive: true);
        var (menu, store, tasks, shelves) = (Shown("PopupMenu"), Shown(PopupStoreController.PopupName), Shown(PopupDailyTaskController.PopupName), Shown("PopupCollectionContent"));
        foreach (var popup in (SceneObject?[])[menu, store, tasks, shelves, Shown("PopupHatSelector")])
        {
            popup?.Add(new ShowBannerAndInter { menuPopup = menu });
        }

        Shown("PopupQuitGame")?.Add(new ShowBigNativeAds());
        Shown(PopupDailyChestController.PopupName)?.Add(new ShowBigNativeAds2 { menuPopup = menu });
        Shown("PopupWorldLocked")?.Add(new ShowBigNativeAndInter());
        Shown("PopupGetCoin")?.Add(new GetCoinPopupShowAds { dailyTasksPopup = tasks, storePopup = store });
        Shown("PopupCollectionItem")?.Add(new CollectionItemShowAds { collectionContentPopup = shelves });

        // This pair always brings the banner back, so it suits a popup that opens only over one that has a banner.
        Shown("PopupConfirmBuyHat")?.With(new GetHatShowBigNative(), new GetHatHideBigNative());
        return container;

        SceneObject? Shown(string name) => popups.Find(popup => popup.Name == name)?.popupAnimationBehaviorObject.Object;
    }
}
