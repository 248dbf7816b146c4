namespace Quorvin.Collection;

/// <summary>Asks before the player leaves for the offerwall.</summary>
public sealed class PopupOfferWallExit : PopupBaseController, INamedPopup
{
    public static string PopupName => "PopupOfferWallExit";
}
