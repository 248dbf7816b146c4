/*
 * Builds the popup that charges coins for a grab, and the shortcut button that toggles it. The
 * popup's controller needs the machine's grab button, so the machine must be built before Build is
 * called, and Button needs the popup that Build returns.
 */
namespace Quorvin.Stage;

/// <summary>The popup that sells one grab. Grabbing is free, so only a debug button opens it.</summary>
internal static class PayPerPlayLayout
{
    public static SceneObject Build(IEnumerable<SceneObject> machine)
    {
        // Single throws unless the machine has exactly one grab button. Inactive objects are
        // searched too, so a machine that is switched off also works.
        var grabButton = machine.SelectMany(root => root.GetAllInChildren<GrabButtonBehaviour>(includeInactive: true)).Single();
        var accept = new PushButton("AcceptButton", Hue.Green, 380, 124);
        var popup = new PopupChargeCoinsPerPlayController { ChargeCoinsAmount = Texts.Rimmed(52).Named("Price").OnOneLine().Sized(200, 80).At(38, 0), gbb = grabButton };
        // The price label is shown on the button's face, and the controller holds the same label
        // so that it can write the amount.
        accept.Face.Holding(Picture.Of(Pictures.Items.Coin, 74).At(-108, 0), popup.ChargeCoinsAmount);
        return PopupFrame.Small(popup, Texts.Title(TextKeys.popup_pay_per_play_title),
            Node("Picture", Widgets.Sunburst(420), Picture.Of(Pictures.Quorvin.Whole, 320).At(0, 40).Swaying(), Picture.Of(Pictures.Items.Coin, 110).At(0, -130).Bobbing()).Sized(430),
            Texts.Body(TextKeys.popup_pay_per_play_description),
            accept.OnTap(popup.AcceptChargeButton));
    }

    public static PushButton Button(SceneObject popup)
    {
        var opener = new BasePopupButtonController { ContainerPopupToOpen = popup };
        return PushButton.Shortcut("PayPerPlayButton", Hue.Violet, Pictures.Icons.Claw).With(opener).OnTap(opener.TogglePopup);
    }
}
