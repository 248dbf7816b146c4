namespace Quorvin.Ui;

/// <summary>Asks whether the player enjoys the game, and leads one who does to the rating. Nothing opens it in this edition.</summary>
public sealed class PopupFunController : PopupBaseController
{
    public const string PopupName = "PopupFun";

    public void OnYesTap()
    {
        PopupManager.Get<RateUsPopupController>(RateUsPopupController.PopupName).ToggleVisibility();
        ToggleVisibility();
    }

    public void OnNoTap() => ToggleVisibility();
}

/// <summary>Sends the player to the game's page in this edition's store.</summary>
public sealed class RateUsPopupController : PopupBaseController
{
    public const string PopupName = "PopupRateUS";

    public required SceneObject buttonAndroid;
    public required SceneObject buttonIOS;
    public required SceneObject buttonAmazon;

    private string appStore = "";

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
