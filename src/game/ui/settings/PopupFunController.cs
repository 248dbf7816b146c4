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
