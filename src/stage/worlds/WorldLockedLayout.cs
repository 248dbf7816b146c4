/*
 * Builds the popup that offers a locked world for gems, where one PriceButton gives the controller
 * its amount, tint and object and sends a tap to UnlockWorld.
 */
namespace Quorvin.Stage;

/// <summary>The popup that sells a locked world.</summary>
internal static class WorldLockedLayout
{
    public static SceneObject Build()
    {
        var buy = new PriceButton("BuyWorldButton", Currencies.GEM, 540, 128);
        var popup = new PopupWorldLockedController
        {
            description = Texts.Body().Sized(720, 190),
            buyButtonText = buy.Amount,
            buyWithGemsButton = buy.Object,
            notEnoughGemsController = buy.Tint,
            stickerContainer = Node("Sticker").Sized(290).Swaying(),
            saleMark = Picture.Icon(Pictures.Icons.Sale, 130).At(-150, 100).Pulsing().Object,
        };

        // The padlock and the sale mark sit at opposite corners of the sticker, so that they do
        // not cover each other.
        return PopupFrame.Small(popup, Texts.Title(TextKeys.popup_world_locked_title),
            Widgets.Sunburst(400).Holding(popup.stickerContainer, Picture.Icon(Pictures.Icons.Lock, 130).At(130, -110).Turned(-10), popup.saleMark),
            popup.description,
            buy.OnTap(popup.UnlockWorld));
    }
}
