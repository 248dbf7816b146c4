/*
 * Builds the popup in which a code is typed and sent. Build makes the input field first and gives
 * it to the controller, then lays out those same objects in the frame, so the controller works on
 * the nodes that are on screen. Submitting the field and tapping the redeem button both end in
 * CheckCode. The promo button depends on a service being set and attaches its own component to the
 * finished field.
 */
namespace Quorvin.Stage;

/// <summary>The popup in which a gift code is typed.</summary>
internal static class GiftCodeLayout
{
    public static SceneObject Build()
    {
        // Two lines of it take a size that keeps them clear of the edges of its plate.
        var feedback = Texts.Ink(36).Tinted(Palette.Cream).Filling(28, 17);
        var popup = new PopupPasscodeController
        {
            field = Field(),
            feedbackText = Picture.Of(Plate.Flat(Palette.Violet, 40), 0, 0).Named("Feedback").Filling().Holding(feedback).PoppingIn().Hidden().Object,
            feedbackTextText = feedback,
        };
        // The submitted text is dropped here because the controller already holds the field.
        popup.field.Submitted += _ => popup.CheckCode();

        return PopupFrame.Small(popup, Texts.Title(TextKeys.popup_passcode_title),
            Widgets.Sunburst(440).Holding(
                Picture.Of(Pictures.Items.Gem, 84).At(-190, -40).Turned(16).Bobbing(),
                Picture.Of(Pictures.Items.Coin, 84).At(190, -70).Turned(-12).Bobbing(),
                Picture.Of(Pictures.Items.Gift, 300).Swaying()),
            popup.field,
            Node("Hint", Texts.Caption(TextKeys.popup_passcode_description).Sized(660, 84), popup.feedbackText).Sized(720, 104),
            Row(24,
                PromoButton(popup.field),
                PushButton.Text("RedeemButton", Hue.Green, TextKeys.popup_passcode_confirm, width: 400).OnTap(popup.CheckCode)))
            .With(new ZephonNetActions());
    }

    /// <summary>Left out while no promo service is set, since every claim would fail.</summary>
    private static PushButton? PromoButton(InputField field)
    {
        if (!ZephonNetActions.IsServiceSet)
        {
            // This null goes straight into the Row in Build, which therefore has to go on
            // accepting null children.
            return null;
        }

        var promo = field.Object.Add<ZephonNetInputField>();
        return PushButton.Text("PromoButton", Hue.Sky, TextKeys.promo_claim_button, width: 300).OnTap(promo.CallPromoCode);
    }

    private static InputField Field()
    {
        var caret = Picture.Of(Plate.Flat(Palette.Coral, 3), 6, 60).Named("Caret");
        var field = new InputField
        {
            Label = Texts.Ink(52).Named("Code").OnOneLine().Aligned(0).Sized(560, 80).At(-42, 0).Holding(caret),
            Caret = caret,
            Placeholder = Texts.Ink(44, TextKeys.popup_passcode_placeholder).Tinted(Palette.SoftInk.WithAlpha(0.6f)).Aligned(0).Sized(540, 80).At(-36, 0).Object,
            MaxLength = 32,
        };
        // Hidden at the start because the field starts empty; from then on the handler below shows
        // it for one character or more and hides it for none.
        var clear = PushButton.Round("ClearButton", Hue.Violet, Pictures.Icons.Close, 68).Anchored(1, 0.5f).At(-62, 0).Hidden().OnTap(() => field.Text = "");
        field.Changed += text => clear.Object.Active = text.Length > 0;
        // The picture is not kept in a variable: With ties the field to it, and callers reach it
        // through the field that is returned.
        Picture.Of(new Plate(Color.White, 36), 720, 124).Named("CodeField").With(field).Holding(field.Placeholder, field.Label, clear);
        return field;
    }
}
