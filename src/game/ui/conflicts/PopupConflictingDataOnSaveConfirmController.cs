namespace Quorvin.Ui;

/// <summary>Ends the game once the cloud's profile is saved, so that the next start is built from it.</summary>
public sealed class PopupConflictingDataOnSaveConfirmController : PopupBaseController, INamedPopup
{
    public static string PopupName => "PopupConflictingDataOnSaveConfirm";

    public void Quit()
    {
        PlayerManager.Instance.DeletePlayerData();
        App.Quit();
    }

    /// <summary>The scene behind it still shows the old profile, so there is no going back to it.</summary>
    public override void Close() { }
}
