/*
 * Builds the offerwall's entry button and two popups, one for leaving it and one for the payout.
 * The entry button is switched each frame by what the mediation SDK reports, so no caller has to
 * show or hide it. Both popups use the small frame and carry an OfferWallStuff component, and the
 * success popup alone sets giveRewardOnClose on it.
 */
namespace Quorvin.Stage;

/// <summary>The way to the offerwall, and the way back with gems.</summary>
internal static class OfferwallLayouts
{
    /// <summary>A button that shows only while the offerwall has offers.</summary>
    public static SceneObject Entry(Action open)
    {
        // Starts hidden, so that it can't flash up before the first update has asked the SDK.
        var button = PushButton.Text("FreeGemsButton", Hue.Green, TextKeys.offerwall_title, 520, 100, Pictures.Items.Gem).Hidden().OnTap(open);
        // The component sits on the parent, because it has to go on updating while the button is
        // inactive.
        return Node("FreeGems", button).With(new WhileOffersExist(button.Object));
    }

    public static SceneObject Exit()
    {
        var popup = new PopupOfferWallExit();
        // The second button chains two tap handlers, so one tap both closes the popup and calls
        // the ad manager.
        return PopupFrame.Small(popup, Texts.Title(TextKeys.offerwall_title),
            Widgets.Sunburst(420).Holding(Picture.Of(Pictures.Quorvin.Wave, 280).At(-50, 20).Swaying(), Picture.Of(Pictures.Items.Gems2, 190).At(110, -100).Bobbing()),
            Texts.Body(TextKeys.offerwall_exit_description),
            Row(24,
                PushButton.Text("CancelButton", Hue.Sky, TextKeys.common_cancel).OnTap(popup.Close),
                PushButton.Text("OfferwallButton", Hue.Green, TextKeys.offerwall_exit_go).OnTap(popup.Close).OnTap(() => AdManager.Instance.OnClickOfferWall())))
            .With(new OfferWallStuff());
    }

    public static SceneObject Success()
    {
        var popup = new PopupOfferWallSuccessController();
        // The button itself only closes the popup; the reward hangs on the flag given to
        // OfferWallStuff.
        return PopupFrame.Small(popup, Texts.Title(TextKeys.offerwall_title),
            Widgets.Sunburst(460).Holding(Picture.Of(Pictures.Items.Gems3, 320).Bobbing().PoppingIn(), Widgets.Confetti()),
            Texts.Body(TextKeys.offerwall_success_description).Sized(720, 110),
            PushButton.Text("CollectButton", Hue.Green, TextKeys.common_collect, 420).OnTap(popup.Close))
            .With(new OfferWallStuff { giveRewardOnClose = true });
    }

    private sealed class WhileOffersExist(SceneObject shown) : Component
    {
        protected override void OnUpdate() => shown.Active = MediationSdk.Instance.IsOfferwallAvailable;
    }
}
