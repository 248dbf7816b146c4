/*
 * Gathers the egg popups into one array, building the tutorial story itself and calling the other
 * layout classes for the rest.
 */
namespace Quorvin.Stage;

/// <summary>The main scene's popups that have to do with eggs, from the tutorial's story on.</summary>
internal static class HatchingPopups
{
    public static SceneObject[] Build() =>
        [Story(), SlotsLayout.BuyPopup(), SpeedUpLayout.Build(), ToyCardLayout.ReceivedEgg(), BoostLayouts.Offer(), BoostLayouts.Unlocked()];

    private static SceneObject Story()
    {
        // Made before the frame because the frame and the button's tap need the same instance; the
        // tap does nothing but close it.
        var popup = new PopupTutorialController();
        return PopupFrame.Small(popup, Texts.Title(TextKeys.tutorial_story_title),
            Picture.Of(Pictures.Title.Story).Holding(
                Widgets.Twinkle(56, Palette.Marigold).At(270, 170),
                Widgets.Twinkle(40, Palette.Cream).At(-280, 110)),
            Texts.Body(TextKeys.tutorial_story_text).Sized(720, 290),
            PushButton.Text("StartButton", Hue.Green, TextKeys.tutorial_story_button, width: 400).Pulsing(0.015f).OnTap(popup.Close));
    }
}
