/*
 * Looks a currency id up in the content's currency table, fills the popup from the row it finds
 * and opens it. RewardManager runs Init as one of its queued popup actions.
 */
namespace Quorvin.Collection;

/// <summary>Shows boost tokens or tickets received, and says what they are for.</summary>
public sealed class PopupGetInGameCurrencyPopupController : PopupBaseController, INamedPopup
{
    public required Label currencyAmount;
    public required Label currencyTitle;
    public required Label currencyDescription;
    public required SceneObject currencyImagePosition;

    /// <summary>Holds one panel for tickets and one for the other currencies.</summary>
    public required SceneObject InGameCurrencyTransform;
    public required SceneObject TicketsTransform;
    public required SceneObject NormalInGameCurrencyTransform;

    public static string PopupName => "PopupGetInGameCurrency";

    public void Init(string currencyId, int amount)
    {
        // An unknown id leaves before anything is filled or shown. RewardManager then notices that
        // nothing opened and can go on to its next queued popup.
        if (DAO.Content.Minigame.Currency.Find(row => row.id == currencyId) is not { } currency)
        {
            return;
        }

        currencyAmount.ShowNumber(amount);
        currencyTitle.Localize(new TextKey(currency.titleKey));
        currencyDescription.Localize(new TextKey(currency.descriptionKey));
        var panel = currencyId == nameof(CurrencyIds.tickets) ? TicketsTransform : NormalInGameCurrencyTransform;
        // Both panels must be direct children of InGameCurrencyTransform, because the loop
        // switches on only the child that is the chosen panel.
        foreach (var child in InGameCurrencyTransform.Children)
        {
            child.Active = child == panel;
        }

        AssetHelper.ShowOnly(currency.assetPath, currencyImagePosition);
        ShowPopup();
    }
}
