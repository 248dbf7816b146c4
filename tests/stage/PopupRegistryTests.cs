namespace Quorvin.Tests.Stage;

public sealed class PopupRegistryTests
{
    // Some of these open only after a purchase or a conflict, where a missing one would be found late.
    [Fact]
    public void TheMainSceneHasEveryPopupThatIsFetchedByName()
    {
        string[] names =
        [
            "PopupBlockingOverlay", "PopupQuitGame", "PopupMenu", "PopupSettings", "PopupLanguages", "PopupPasscode", "PopupFun", "PopupRateUS",
            "PopupConflictingDataOnSave", "PopupConflictingDataOnSaveConfirm", "PopupOfferWallExit", "PopupOfferWallSuccess",
            "PopupTutorial", "PopupStore", "PopupBuyCoins", "PopupBuySlot", "PopupBoostSystem", "PopupSpeedUpEggHatching", "PopupCollectEgg",
            "PopupUnlockedBoosts", "PopupGetCoin", "PopupGetGem", "PopupGetInGameCurrency", "PopupGetPuzzle", "PopupGetHat", "PopupHatSelector",
            "PopupConfirmBuyHat", "PopupDailySpin", "PopupDailyTasks", "PopupCollectionContent", "PopupCollectionItem", "PopupPuzzleGallery",
            "PopupConfirmAdWatch", "PopupStarterPack",
        ];
        using var game = GameDriver.AfterTutorial();

        Assert.All(names, name => Assert.NotNull(PopupManager.Find<PopupBaseController>(name)));
    }
}
