/*
 * Builds two popups: one asks whether the game is fun, with answers for no and yes, and the other
 * asks for a rating. The layouts only place pictures and bind buttons; what follows from an answer
 * is decided in the controllers.
 */
namespace Quorvin.Stage;

/// <summary>The question whether the game is fun, and the request to rate it.</summary>
internal static class RatingLayouts
{
    public static SceneObject[] Build() => [Fun(), RateUs()];

    private static SceneObject Fun()
    {
        var popup = new PopupFunController();
        return PopupFrame.Small(popup, Texts.Title(TextKeys.popup_fun_title),
            Widgets.Sunburst(440).Holding(
                Picture.Of(Pictures.Quorvin.Wave, 320).Swaying(),
                Picture.Icon(Pictures.Icons.Heart, 96).At(-210, -20).Turned(14).Pulsing(0.12f),
                Picture.Icon(Pictures.Icons.Heart, 68).At(215, -70).Turned(-16).Pulsing(0.12f)),
            Texts.Body(TextKeys.popup_fun_description),
            Row(30,
                PushButton.Text("NoButton", Hue.Sky, TextKeys.common_no).OnTap(popup.OnNoTap),
                PushButton.Text("YesButton", Hue.Green, TextKeys.common_yes).OnTap(popup.OnYesTap)));
    }

    private static SceneObject RateUs()
    {
        // The three store buttons look alike and lie at the same spot in "Stores". They are
        // separate objects so that the controller can switch them one by one, though a tap on any
        // of them calls RateUs.
        var popup = new RateUsPopupController { buttonAndroid = Rate(), buttonIOS = Rate(), buttonAmazon = Rate() };
        // The places -2 to 2 form an arch. The middle star has size 136 at height 0, while the
        // outer ones have size 108, lie 268 to the side and 48 lower, and are turned by 20 either
        // way. The query is lazy, so going through it twice would create a second set of stars.
        var stars = Enumerable.Range(-2, 5).Select(place => Picture.Icon(Pictures.Icons.Star, 136 - (14 * Math.Abs(place))).At(place * 134, -place * place * 12).Turned(place * -10).Pulsing());
        return PopupFrame.Small(popup, Texts.Title(TextKeys.popup_rate_us_title),
            Node("Stars", [.. stars]).Sized(720, 150),
            Picture.Of(Pictures.Quorvin.Wave, 260).Swaying(),
            Texts.Body(TextKeys.popup_rate_us_description),
            Node("Stores", popup.buttonAndroid.OnTap(popup.RateUs), popup.buttonIOS.OnTap(popup.RateUs), popup.buttonAmazon.OnTap(popup.RateUs)).Sized(440, 116));

        static SceneObject Rate() => PushButton.Text("RateButton", Hue.Green, TextKeys.popup_rate_us_button, width: 440, icon: Pictures.Icons.Star).Object;
    }
}
