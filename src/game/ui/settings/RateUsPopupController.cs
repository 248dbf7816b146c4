/*
 * Looks up the store address and picks the store button behind the gate; RateUs then marks the
 * profile, toggles the popup and opens that address.
 */
namespace Quorvin.Ui;

/// <summary>Sends the player to the game's page in the store.</summary>
public sealed class RateUsPopupController : PopupBaseController, INamedPopup
{
    public required SceneObject buttonAndroid;
    public required SceneObject buttonIOS;
    public required SceneObject buttonAmazon;

    private string appStore = "";

    public static string PopupName => "PopupRateUS";

    public void RateUs()
    {
        PlayerManager.Instance.MarkProfileThatRatedUs();
        ToggleVisibility();
        App.OpenAddress(appStore);
    }

    /// <summary>
    /// The Amazon and Android buttons take opposite values of one check, so just one shows.
    /// </summary>
    protected override void OnStart() => After(GatedComponent.Gate, () =>
    {
        appStore = Util.GetStoreUrl();
        (buttonIOS.Active, buttonAmazon.Active, buttonAndroid.Active) = (false, Utils.IsAmazon(), !Utils.IsAmazon());
    });
}
