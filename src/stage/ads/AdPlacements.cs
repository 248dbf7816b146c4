namespace Quorvin.Stage;

/// <summary>Which popups carry which of the channel's advertisements.</summary>
internal static class AdPlacements
{
    /// <summary>Puts the hooks on those popups that the container has.</summary>
    public static SceneObject WithAdPlacements(this SceneObject container)
    {
        var popups = container.GetAllInChildren<PopupBaseController>(includeInactive: true);
        var (menu, store) = (Shown<PopupMenuController>(), Shown<PopupStoreController>());
        var (tasks, shelves) = (Shown<PopupDailyTaskController>(), Shown<PopupCollectionContentController>());
        foreach (var popup in (SceneObject?[])[menu, store, tasks, shelves, Shown<PopupHatSelectorController>()])
        {
            popup?.Add(new ShowBannerAndInter { menuPopup = menu });
        }

        Shown<PopupQuitGameController>()?.Add(new ShowBigNativeAds());
        Shown<PopupDailyChestController>()?.Add(new ShowBigNativeAds2 { menuPopup = menu });
        Shown<PopupWorldLockedController>()?.Add(new ShowBigNativeAndInter());
        Shown<PopupGetCoinController>()?.Add(new GetCoinPopupShowAds { dailyTasksPopup = tasks, storePopup = store });
        Shown<PopupCollectionItem>()?.Add(new CollectionItemShowAds { collectionContentPopup = shelves });

        // This pair always brings the banner back, so it suits a popup that opens only over one that has a banner.
        Shown<PopupConfirmBuyHatController>()?.With(new GetHatShowBigNative(), new GetHatHideBigNative());
        return container;

        SceneObject? Shown<T>() => popups.Find(popup => popup is T)?.popupAnimationBehaviorObject.Object;
    }
}
