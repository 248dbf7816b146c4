namespace Quorvin.Ui;

/// <summary>Asks whether the player enjoys the game, and leads one who does to the rating. Nothing opens it.</summary>
public sealed class PopupFunController : PopupBaseController, INamedPopup
{
    public static string PopupName => "PopupFun";

    public void OnYesTap()
    {
        PopupManager.Require<RateUsPopupController>().ToggleVisibility();
        ToggleVisibility();
    }

    public void OnNoTap() => ToggleVisibility();
}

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

    protected override void OnStart() => After(GatedComponent.Gate, () =>
    {
        appStore = Util.GetStoreUrl();
        (buttonIOS.Active, buttonAmazon.Active, buttonAndroid.Active) = (false, Utils.IsAmazon(), !Utils.IsAmazon());
    });
}
