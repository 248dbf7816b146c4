namespace Quorvin.Collection;

/// <summary>Hands over the gems earned on the offerwall, however it is closed.</summary>
public sealed class PopupOfferWallSuccessController : PopupBaseController, INamedPopup
{
    public static string PopupName => "PopupOfferWallSuccess";

    public override void HidePopup()
    {
        CurrenciesController.SetStartPositionToFly(Transform);
        AdManager.Instance.GiveGemsReward();
        base.HidePopup();
    }
}
