namespace Quorvin.Stage;

/// <summary>The share button of a toy's card, the branding of its picture, and the sheet that shows the result.</summary>
internal static class ShareLayout
{
    public static SceneObject Button() => PushButton.Text("ShareButton", Hue.Sky, TextKeys.common_share).Object;

    /// <summary>Lets a popup's button share it. The popup's root stays active, so closing it never leaves a picture half taken.</summary>
    public static SceneObject SharedBy(this SceneObject popup, SceneObject button)
    {
        var share = new ShareScreenshotBehaviour { screenShotButton = button, photobombOverlay = Branding() };
        button.OnTap(share.OnShareButtonTap);
        return popup.With(share, new ScreenshotShareSheet()).Holding(share.photobombOverlay);
    }

    public static SceneObject Sheet()
    {
        var sheet = new ShareSheet
        {
            preview = new Image().OnNew("Preview").Sized(342, 608),
            outcome = Texts.Body().Named("Outcome").Sized(720, 110),
            place = Texts.Caption().Named("Place").Filling(24, 12).At(0, 4),
        };
        var print = Picture.Of(new Plate(Color.White, 18), 390, 656).Named("Print").Holding(sheet.preview).Turned(-4).PoppingIn();
        return PopupFrame.Small(sheet, Texts.Title(TextKeys.popup_share_title),
            Widgets.Sunburst(680).Holding(print),
            sheet.outcome,
            Widgets.Tile(720, 150).Holding(sheet.place),
            PushButton.Text("OkButton", Hue.Green, TextKeys.common_ok).OnTap(sheet.Close));
    }

    /// <summary>Covers the counters and the bottom bar, which are nobody else's business.</summary>
    private static SceneObject Branding() => Node("Branding",
        Band(-10).Holding(Picture.Of(Pictures.Title.Logo, 230).At(0, -150)),
        Band(1965).Holding(Texts.Rimmed(56, TextKeys.share_picture_slogan).Sized(620, 170).At(-170, 170)),
        Picture.Of(Pictures.Quorvin.Wave, 460).AtArt(880, 1730).Turned(14),
        Widgets.Twinkle(70, Palette.Marigold).AtArt(120, 130),
        Widgets.Twinkle(54, Palette.Sky).AtArt(970, 190)).Filling().OnLayer(Layers.Toasts + 1).Hidden();

    private static Image Band(float y) => Picture.Of(new Plate(Palette.Violet, 90) { Outline = 10, Seam = 26 }, 1240, 620).Named("Band").AtArt(540, y);
}
