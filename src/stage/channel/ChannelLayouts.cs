/*
 * Builds the objects that ChannelView and NoVideoNotice put over the scenes. The video and the
 * interstitial are ChannelCards: they share the television panel, and their close button goes
 * through CloseEarly, so that they fade and report how they ended. The banner and the big native
 * are bare strips at the bottom edge with no ChannelCard on them, so whoever shows one must
 * destroy it.
 */
namespace Quorvin.Stage;

/// <summary>The plainly labelled cards that stand in for the channel's advertisements.</summary>
internal static class ChannelLayouts
{
    private const float TelevisionWidth = 760;
    private const float ParadeSeconds = 6;

    private static readonly PictureName[] Parade =
        [Pictures.Items.Coins2, Pictures.Items.Gems1, Pictures.Items.Gift, Pictures.Items.Ticket, Pictures.Items.ChestClosed, Pictures.Items.Gem];

    /// <summary>A canvas over every scene.</summary>
    public static SceneObject Overlay(string name)
    {
        var canvas = Canvas.Create(name, Layers.Channel);
        canvas.KeepAcrossScenes();
        return canvas;
    }

    public static ChannelCard Video(float seconds)
    {
        var card = new ChannelCard { Seconds = seconds };
        // The bar keeps no time of its own but reads the card's progress: 3 seconds into a card of
        // 12, it is filled to 0.25. So it is full just when the card finishes by itself.
        var bar = Widgets.Bar(620, 52, Palette.Marigold);
        bar.Moving(1, (_, _) => bar.Fill!.FillAmount = card.Progress);
        return card.Showing("VideoCard", PopupFrame.Panel(920, Texts.Title(TextKeys.channel_video_title), card.CloseEarly,
            Television(),
            Row(20, Picture.Icon(Pictures.Icons.Video, 90), bar),
            Texts.Body(TextKeys.channel_video_description).Sized(760, 160)));
    }

    public static ChannelCard Interstitial()
    {
        // Seconds stays infinite, so this card never plays out: it ends only through CloseEarly,
        // and Finished then brings false.
        var card = new ChannelCard();
        return card.Showing("InterstitialCard", PopupFrame.Panel(920, Texts.Title(TextKeys.channel_stand_in_title), card.CloseEarly,
            Television(),
            Texts.Body(TextKeys.channel_interstitial)));
    }

    public static SceneObject Banner() => Strip("BannerCard", Hue.Sky, 90, TextKeys.channel_banner);

    public static SceneObject BigNative() => Strip("BigNativeCard", Hue.Teal, 220, TextKeys.channel_big_native);

    /// <summary>
    /// Raised by half its height plus 6, which leaves a gap of 6 below it at either height: 51 for
    /// the banner of 90, 116 for the big native of 220.
    /// </summary>
    private static SceneObject Strip(string name, Hue hue, float height, TextKey key) =>
        Picture.Of(Plate.Of(hue, 30), 1040, height).Named(name).Anchored(0.5f, 0).At(0, (height / 2) + 6).Holding(
            Picture.Of(Pictures.Quorvin.Wave, height * 0.75f).At(-400, 4).Swaying(),
            Texts.Rimmed(36, key).Sized(760, height - 26).At(90, 5)).Object;

    /// <summary>Quorvin on the air, behind a parade of prizes.</summary>
    private static SceneObject Television()
    {
        // All prizes read the same clock, each a sixth of a round after the one before, so they
        // stay 140 apart on a path of 840. The path runs from -420 to 420, wider than the
        // television, so that the jump back to the start happens out of sight behind the mask.
        var prizes = Parade.Select((prize, place) => Picture.Of(prize, 130).Moving(ParadeSeconds, (it, _) =>
        {
            var along = ((Time.Now / ParadeSeconds) + ((float)place / Parade.Length)) % 1;
            // The absolute value turns the wave into hops, so a prize never sinks below -176.
            it.AnchoredPosition = new Vector2((along - 0.5f) * (TelevisionWidth + 80), -176 + (34 * Math.Abs(Motion.Wave(along * 4))));
        }));
        var picture = Node("Picture").Filling(44, 44).With(new Mask()).Holding(
            Picture.Wash(Palette.Paper),
            Picture.Of(Pictures.Theme.Rays, 900).Spinning(12),
            Picture.Of(Pictures.Quorvin.Wave, 360).At(0, 56).Bobbing(12, 0.8f).Swaying(6, 1.6f),
            Widgets.Twinkle(70, Palette.Coral).At(-240, 140),
            Widgets.Twinkle(56, Palette.Teal).At(250, 90),
            Picture.Of(Plate.Of(Hue.Green, 0), TelevisionWidth, 90).At(0, -236)).Holding([.. prizes]);
        return Node("Television",
            picture,
            Rim(Palette.Ink, 90, 58, 0),
            Rim(Hue.Violet.Base, 86, 40, 9)).Sized(TelevisionWidth, 600);

        static Image Rim(Color color, float radius, float width, float inset) =>
            Picture.Of(Plate.Ring(color, width, radius * 0.7f), 0, 0).Filling(inset, inset);
    }
}
