/*
 * Builds the objects of the three startup scenes: the logo, the login and the splash with its
 * progress bar. Logo and Login stand on the canvas from NightShop, while Splash makes its own
 * canvas with the same night picture as its colour screen. In Splash the parts come first, then
 * the UnifiedSplashScreen that refers to them, and last a Cue on the same object, whose OnStart
 * calls LoadGame.
 */
namespace Quorvin.Stage;

/// <summary>The road from the logo, through the login, to the title picture.</summary>
internal static class StartupScenes
{
    /// <summary>
    /// Shared by all three scenes, so the logo keeps its place from one to the next.
    /// </summary>
    private const float LogoHeight = 260;

    public static IEnumerable<SceneObject> Logo()
    {
        var logo = Picture.Of(Pictures.Title.Logo).At(0, LogoHeight).PoppingIn(0.9f);
        return [NightShop().Holding(logo).With(new LogoAnimation(), new LogoAuto { logoTransform = logo.Transform })];
    }

    public static IEnumerable<SceneObject> Login() =>
    [
        NightShop().Holding(Picture.Of(Pictures.Title.Logo).At(0, LogoHeight), Texts.Rimmed(44, TextKeys.login_signing_in).Sized(800, 70).At(0, -520)),
        Node("FirstIn").With(new FirstIn()),
        AgeNotice(),
    ];

    public static IEnumerable<SceneObject> Splash()
    {
        var bar = Widgets.Bar(720, 56, Palette.Marigold).AtArt(540, 1660);
        // The bar and a second logo are children of this hidden picture, so they appear only once
        // it is made active. The splash screen gets its CanvasGroup, which covers them all.
        var title = Picture.Of(Pictures.Title.Splash).Named("Title").With(new HitArea()).Hidden()
            .Holding(Picture.Of(Pictures.Title.Logo).AtArt(540, 380).Bobbing(8, 2.6f), bar);
        var lowDisk = LowDiskDialog();
        var splash = new UnifiedSplashScreen
        {
            SplashSource = new AudioSource { Clip = AudioClip.Load(Sounds.Jingle) },
            colorScreen = Picture.Of(Pictures.Title.Night),
            gameSplashImage = title.Object.Add<CanvasGroup>(),
            progressBar = bar.Fill,
            progressBG = bar.Object,
            PopupFreeSpace = lowDisk,
        };

        // Cue takes LoadGame as its action, so the splash screen must have its fields filled by
        // now. The audio source is added here too, since the splash screen only refers to it.
        var logo = Picture.Of(Pictures.Title.Logo).At(0, LogoHeight).With(splash.SplashSource, splash, new Cue(splash.LoadGame));
        return [Canvas.Create("CanvasSplash", Layers.Splash).Holding(title, splash.colorScreen, logo, ConflictLayouts.AtStartUp(), lowDisk)];
    }

    /// <summary>The shop after closing time, with a few twinkles in the air.</summary>
    public static SceneObject NightShop() => Canvas.Create("CanvasNight", Layers.Splash).Holding(
        Picture.Of(Pictures.Title.Night),
        Widgets.Twinkle(56, Palette.Marigold).At(-330, 520),
        Widgets.Twinkle(40, Palette.Sky).At(360, 480),
        Widgets.Twinkle(34, Palette.Coral).At(300, 60));

    private static SceneObject AgeNotice() => Canvas.Create("AgeTip", Layers.Splash + 1).With(new AgeTip()).Holding(
        Picture.Of(new Plate(Palette.Cream, 36), 960, 136).AtArt(540, 1810).Holding(
            Picture.Of(Plate.Of(Hue.Green, 26), 104, 100).At(-408, 0).Holding(Texts.Rimmed(46).Showing("8+").Filling(8, 8).At(0, 4)),
            Texts.Ink(32, TextKeys.login_age_notice).Aligned(0).Sized(790, 108).At(62, 0)));

    private static PopupFreeDiskSpaceController LowDiskDialog()
    {
        // Only the inner popup node is hidden. The controller sits on the outer FreeDiskSpace
        // node, which stays active, so it can run while the dialog is out of sight. The contents
        // are added afterwards because the button needs the controller's CloseQuorvin.
        var dialog = new PopupFreeDiskSpaceController { popup = Node("PopupFreeDiskSpace").Filling().Hidden(), content = Texts.Body().Sized(720, 210) };
        dialog.popup.Holding(
            PopupFrame.Dimming(),
            PopupFrame.Panel(PopupFrame.SmallWidth, Texts.Title(TextKeys.popup_free_disk_space_title), close: null,
                Picture.Icon(Pictures.Icons.Disk, 240).Swaying(),
                dialog.content,
                PushButton.Text("QuitButton", Hue.Coral, TextKeys.popup_quit_confirm).OnTap(dialog.CloseQuorvin)));
        return dialog.OnNew("FreeDiskSpace").Filling().Holding(dialog.popup);
    }

    private sealed class Cue(Action action) : Component
    {
        protected override void OnStart() => action();
    }
}
