namespace Quorvin.Ui;

/// <summary>After a sign-in, asks whether to go on with the cloud's profile or with this device's.</summary>
public sealed class PopupOnlineSavedData : PopupBaseController, INamedPopup
{
    public required Label text;

    private GooglePlayController gpc = null!;
    private PlayerData pd = null!;

    public static string PopupName => "PopupConflictingDataOnSave";

    public void Init(GooglePlayController gpc, PlayerData pd)
    {
        (this.gpc, this.pd) = (gpc, pd);
        text.Localize(PopupConflictingDataController.QuestionKey, pd.collectedToys.Count, PlayerManager.Instance.GetcollectedToys().Count);
    }

    public void LocalButton()
    {
        gpc.ContinueWihtCheckForProgress();
        HidePopup();
    }

    public void OnlineButton()
    {
        var player = PlayerManager.Instance;

        // The items on the screen belong to the old profile, and the save at the quit must not put them in the new one.
        player.KeepItemsOfClosingMachine();
        player.SetPlayer(pd, () => PopupManager.Find<PopupConflictingDataOnSaveConfirmController>()?.ShowPopup());
        HidePopup();
    }

    /// <summary>Backing out changes nothing, and so keeps this device's profile.</summary>
    public override void Close() => LocalButton();

    public void ResetMiniGame() => MinigameHost.ResetInScene();
}
