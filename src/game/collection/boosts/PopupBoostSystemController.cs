/*
 * Settles the payment for the boost whose button was clicked, then has that button apply it. Init
 * spends a token at once without opening the popup, or opens it with the gem price when there are
 * none. BuyBoost completes the gem purchase, and both ways end in BuyBoostForSlot.
 */
namespace Quorvin.Collection;

/// <summary>Pays for a boost: with a token when there is one, else by offering it for gems.</summary>
public sealed class PopupBoostSystemController : PopupBaseController, INamedPopup
{
    public required Label title;
    public required Label description;
    public required Label cost;

    /// <summary>One icon for each boost, named by its id.</summary>
    public required SceneObject boosts;
    public required NotEnoughCoinsTextTinting tinting;

    /// <summary>
    /// Both are set by Init, which must run before BuyBoost or BuyBoostForSlot.
    /// </summary>
    private Boost boost = null!;
    private BoostController bc = null!;

    public static string PopupName => "PopupBoostSystem";

    public static PopupBoostSystemController? InScene => PopupManager.Find<PopupBoostSystemController>();

    private static PlayerManager Player => PlayerManager.Instance;

    public void Init(Boost boost, BoostController bc)
    {
        (this.boost, this.bc) = (boost, bc);
        cost.ShowNumber(boost.gemCost);
        tinting.requiredCoins = boost.gemCost;
        title.Localize(new TextKey(boost.title_key));
        description.Localize(new TextKey(boost.description_key));
        if (Player.GetInGameCurrencyAmount(boost.currencyName) <= 0)
        {
            ShowBoostIcon();
            Open();
        }
        else if (Player.SpendInGameCurrency(boost.currencyName, boost.currencyCost))
        {
            BuyBoostForSlot();
        }
    }

    public void BuyBoost()
    {
        // When the gems do not suffice, the store opens and this popup is not hidden, nor is the
        // boost applied.
        if (!Player.SpendGems(boost.gemCost))
        {
            Util.OpenStore();
            return;
        }

        AnalyticsManager.Instance.BoostPurchased(boost.gemCost, boost.id);
        HidePopup();
        BuyBoostForSlot();
    }

    /// <summary>
    /// Takes no payment itself, so callers must have spent the token or gems first.
    /// </summary>
    public void BuyBoostForSlot()
    {
        bc.ButtonActive(true);
        SlotsController.InScene?.ApplyBoostAnimations();
    }

    public void ShowBoostIcon() => ShowOnlyIcon(boosts, boost);

    internal static void ShowOnlyIcon(SceneObject icons, Boost boost)
    {
        foreach (var icon in icons.Children)
        {
            // The match is exact, so an icon whose name differs from the id stays hidden.
            icon.Active = icon.Name == boost.id;
        }
    }
}
