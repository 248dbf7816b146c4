/*
 * Builds the settings popup and the language list, and gathers them with the gift code, sign-in
 * conflict and rating popups for the scene. Settings binds its switches and buttons to one
 * controller, and OpeningSettings makes any button open the popup. Languages supplies a template
 * from which an entry per language can be created.
 */
namespace Quorvin.Stage;

/// <summary>The settings, the language list, and the popups that they lead to.</summary>
internal static class SettingsLayout
{
    /// <summary>
    /// The switches, the language button and the rows below share this width. Two buttons of 360
    /// with a gap of 24 fill it exactly, as do three language tiles of 236 with two gaps of 18.
    /// </summary>
    private const float Width = 744;

    private static readonly Vector2 LanguageSize = new(236, 250);

    public static SceneObject[] Build() => [Settings(), Languages(), GiftCodeLayout.Build(), .. ConflictLayouts.AfterSignIn(), .. RatingLayouts.Build()];

    public static PushButton OpeningSettings(this PushButton button)
    {
        var controller = new SettingsController();
        return button.With(controller).OnTap(controller.OpenSettings);
    }

    private static SceneObject Settings()
    {
        var popup = new PopupSettings
        {
            musicToggle = Switch.Row("MusicSwitch", Pictures.Icons.Music, TextKeys.popup_settings_music, Width),
            sfxToggle = Switch.Row("SoundSwitch", Pictures.Icons.Sound, TextKeys.popup_settings_sfx, Width),
            localNotificationToggle = Switch.Row("NotificationSwitch", Pictures.Icons.Bell, TextKeys.popup_settings_notifications, Width),
            userId = Texts.Caption().Named("UserId").OnOneLine().Sized(Width - 20, 42),
            gameVersion = Texts.Caption().Named("Version").Sized(Width, 42).With(new VersionToText()),
            flag = Node("Flag").Sized(FlagWidth(70), 70),
            langName = Texts.Rimmed(40).Named("LanguageName").OnOneLine(),
        };
        // The switches report changes through events, so the controller's methods are attached
        // once it exists.
        popup.musicToggle.Changed += popup.ChangeMusic;
        popup.sfxToggle.Changed += popup.ChangeSfx;
        popup.localNotificationToggle.Changed += popup.ChangeLocalNotification;

        var language = new PushButton("LanguageButton", Hue.Teal, Width, 136).OnTap(popup.OpenLanguagePopup);
        language.Face.Holding(
            Picture.Icon(Pictures.Icons.Language, 88).At(-300, 0),
            Texts.Rimmed(40, TextKeys.popup_settings_language).Aligned(0).Sized(230, 70).At(-120, 0),
            popup.langName.Aligned(1).Sized(220, 70).At(110, 0),
            popup.flag.At(288, 0));

        var giftCode = PushButton.Text("GiftCodeButton", Hue.Marigold, TextKeys.popup_passcode_title, 360, 136, Pictures.Icons.GiftCode)
            .OnTap(() => PopupManager.Require<PopupPasscodeController>().Open());

        return PopupFrame.Small(popup, Texts.Title(TextKeys.menu_settings),
            Tinkering(),
            popup.musicToggle,
            popup.sfxToggle,
            popup.localNotificationToggle,
            language,
            Row(24, giftCode, Account()),
            CrossPromotionLayout.Button(),
            Column(0, popup.userId, popup.gameVersion));
    }

    private static SceneObject Tinkering() => Node("Tinkering",
        Picture.Icon(Pictures.Icons.Settings, 130).At(-215, -22).Spinning(9),
        Picture.Icon(Pictures.Icons.Settings, 76).At(-302, 44).Moving(5.3f, (gear, turn) => gear.Rotation = 360 * turn),
        Picture.Of(Pictures.Quorvin.Wave, 240).Swaying(),
        Picture.Icon(Pictures.Icons.Music, 96).At(215, 10).Turned(-12).Bobbing(12),
        Widgets.Twinkle(48, Palette.Marigold).At(305, 60),
        Widgets.Twinkle(34, Palette.Teal).At(290, -60)).Sized(Width, 230);

    /// <summary>
    /// Two buttons of one size share a place: sign-out for when the play services are available,
    /// sign-in for when they are not. Sign-out starts hidden.
    /// </summary>
    private static SceneObject Account()
    {
        // The caption has no text key, because the account controller holds this label and
        // supplies its text.
        var signIn = PushButton.Text("SignInButton", Hue.Sky, null, 360, 136, Pictures.Icons.Cloud);
        var signOut = PushButton.Text("SignOutButton", Hue.Sky, TextKeys.popup_menu_android_logout, 360, 136, Pictures.Icons.Cloud).Hidden();
        var account = new GooglePlayController { signInText = signIn.Label };
        return account.OnNew("Account").Sized(360, 136)
            .With(new GooglePlayServicesObjectToggle { availableContainer = signOut.Object, unavailableContainer = signIn.Object })
            .Holding(signIn.OnTap(account.OnClick), signOut.OnTap(account.SignOut)).Object;
    }

    /// <summary>
    /// The container starts empty, and the controller has the template to fill it with.
    /// </summary>
    private static SceneObject Languages()
    {
        var popup = new PopupLanguagesController
        {
            languagePopup = new Template("Language", Language),
            languageContainer = Grid(3, LanguageSize, 18).Named("Languages"),
        };
        return PopupFrame.Small(popup, Texts.Title(TextKeys.popup_settings_language), popup.languageContainer);
    }

    private static SceneObject Language()
    {
        var row = new LanguageComponent
        {
            flagContainer = Node("Flag").Sized(FlagWidth(112), 112).At(0, 28).Swaying(2.5f),
            langName = Texts.Ink(36).OnOneLine().Sized(204, 56).At(0, -68),
            SelectedLang = Picture.Of(new Plate(Palette.Marigold, 44) { Gloss = true }, 0, 0).Named("Selected").Filling()
                .Holding(Picture.Icon(Pictures.Icons.Check, 76).Anchored(1, 1).At(-16, -14).PoppingIn()).Object,
        };
        var button = new PushButton("Language", Hue.Paper, LanguageSize.X, LanguageSize.Y).With(row).OnTap(row.SetLang);
        // The marker comes first so that the flag and the name are drawn over its plate, which
        // fills the whole face.
        button.Face.Holding(row.SelectedLang, row.flagContainer, row.langName);
        return button.Object;
    }

    /// <summary>
    /// Takes the proportions from the English flag and applies them to the holder of any flag. If
    /// that picture were 300 by 200, a height of 70 would give a width of 105.
    /// </summary>
    private static float FlagWidth(float height)
    {
        var drawn = Sprite.Load(Pictures.Flags.English).NaturalSize;
        return height * drawn.X / drawn.Y;
    }
}
