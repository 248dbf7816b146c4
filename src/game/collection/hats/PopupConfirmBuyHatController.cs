/*
 * Shows a hat with its price and, once confirmed, charges the player and runs the callback from
 * Init, which is left to grant the hat. Init must come first, as it sets the hat and the callback
 * that ConfirmBuyHat uses.
 */
namespace Quorvin.Collection;

/// <summary>Asks before coins or gems are spent on a hat.</summary>
public sealed class PopupConfirmBuyHatController : PopupBaseController, INamedPopup
{
    public required SceneObject hatImageContainer;
    public required Label hatName;
    public required HatPriceTag hatButtonPrice;

    private Hat hatToBuy = new();
    private Action? onBuyAction;

    public static string PopupName => "PopupConfirmBuyHat";

    public void Init(Hat hatToBuy, Action onBuyAction)
    {
        (this.hatToBuy, this.onBuyAction) = (hatToBuy, onBuyAction);
        AssetHelper.ShowOnly(hatToBuy.uiAsset, hatImageContainer);
        hatButtonPrice.Show(hatToBuy);
        hatName.Localize(new TextKey(hatToBuy.name));
        ShowPopup();
    }

    public void ConfirmBuyHat()
    {
        var player = PlayerManager.Instance;
        if (player.HasEnoughCurrency(hatToBuy.buyCurrency, hatToBuy.buyPrice))
        {
            // The charge comes before the callback. A balance that has fallen short since the
            // popup opened leads to the store instead.
            player.ChargeCurrency(hatToBuy.buyCurrency, hatToBuy.buyPrice);
            onBuyAction?.Invoke();
        }
        else
        {
            Util.OpenStore();
        }

        Close();
    }
}
