/*
 * Keeps the two conflicting profiles in static state and fills the scene's dialog with their toy
 * counts. Init must store the pair before Show reads it. Either button passes its counts to the
 * confirm popup, which replaces the data or, if refused, calls Show again with the pair still
 * stored.
 */
namespace Quorvin.Ui;

/// <summary>At start-up, asks which profile to keep when this device's is newer than the cloud's.</summary>
public sealed class PopupConflictingDataController : Component
{
    public static TextKey QuestionKey => TextKeys.splash_popupconflictingdata_popup_text;

    private static readonly RunLocal<(PlayerData Local, PlayerData Online)?> Conflict = new();

    public required SceneObject popupObject;
    public required PopupConflictingDataConfrimController confirmPopup;
    public required Label content;

    /// <summary>
    /// The pattern fails while no pair is stored, so reading a count before Init throws.
    /// </summary>
    private static (int Local, int Online) Toys => Conflict.Value is var (local, online)
        ? (local.collectedToys.Count, online.collectedToys.Count)
        : throw new InvalidOperationException("The conflict dialog has not been given its two profiles.");

    public static void Init(PlayerData localData, PlayerData onlineData) => Conflict.Value = (localData, onlineData);

    public static void Show()
    {
        // Checked before the counts are read, so a scene without a dialog only logs a warning.
        if (SceneObject.FindAll<PopupConflictingDataController>().FirstOrDefault() is not { } dialog)
        {
            Log.Warning("This scene has no dialog to ask about the conflicting profiles.");
            return;
        }

        dialog.content.Localize(QuestionKey, Toys.Online, Toys.Local);
        dialog.popupObject.Active = true;
    }

    /// <summary>Chooses the cloud's profile.</summary>
    public void PressYes() => Confirm(TextKeys.splash_popupconflictingdataconfirm_popup_online_data, lost: Toys.Local, kept: Toys.Online, replaceLocal: true);

    /// <summary>Chooses this device's profile.</summary>
    public void PressNo() => Confirm(TextKeys.splash_popupconflictingdataconfirm_popup_local_data, lost: Toys.Online, kept: Toys.Local, replaceLocal: false);

    /// <summary>
    /// The two counts swap with the choice: with 15 toys here and 12 online, PressYes announces 15
    /// lost and 12 kept, PressNo the reverse.
    /// </summary>
    private void Confirm(TextKey key, int lost, int kept, bool replaceLocal)
    {
        confirmPopup.Init(key, lost, kept, replaceLocal);
        popupObject.Active = false;
    }
}
