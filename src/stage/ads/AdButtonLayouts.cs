using static Quorvin.Stage.MachineGeometry;

namespace Quorvin.Stage;

/// <summary>The balloon and the fixed button that bring coins, and the popup that both open.</summary>
internal static class AdButtonLayouts
{
    /// <summary>How far beside the glass a flight starts and ends: just out of sight, behind the cabinet.</summary>
    private const float OffGlass = 120;

    private static readonly float[] FlightHeights = [520, 640, 760];

    public static SceneObject Confirmation()
    {
        var collect = new PushButton("CollectButton", Hue.Green, 440, 116);
        var popup = new PopupConfirmAdWatchController { coinsToRewardText = Texts.Rimmed(84).Named("Amount").OnOneLine().Sized(230, 104) };
        collect.Face.Holding(Texts.Rimmed(42, TextKeys.common_collect).Filling(24, 10));
        return PopupFrame.Small(popup, Texts.Title(TextKeys.ad_gift_title),
            Widgets.Sunburst(480).Holding(Picture.Of(Pictures.Store.Balloon, 440).Bobbing().Swaying()),
            Widgets.Tile(420, 140).Holding(Picture.Of(Pictures.Items.Coin, 100).At(-124, 4), popup.coinsToRewardText.At(56, 6)),
            Texts.Body(TextKeys.ad_gift_description).Sized(720, 110),
            collect.OnTap(popup.OnWatchAdTap)).With(new WatchAdBehaviour());
    }

    public static SceneObject Spawner()
    {
        var spawner = new FlyingAdSpawnerV2Controller
        {
            leftSpawnPoints = Points(GlassLeft - OffGlass),
            rightSpawnPoints = Points(GlassRight + OffGlass),
            adButtonPrefab = new Template("FlyingAd", Balloon),
        };

        // The balloon drifts through the machine, behind Quorvin and what lies there, so that it never hides his face.
        return Node("FlyingAds", [.. spawner.leftSpawnPoints, .. spawner.rightSpawnPoints])
            .Sized(GlassRight - GlassLeft, GlassBottom - GlassTop)
            .AtArt((GlassLeft + GlassRight) / 2, (GlassTop + GlassBottom) / 2)
            .OnLayer(FlightOrder)
            .With(spawner, new Mask());

        static SceneObject[] Points(float x) => [.. FlightHeights.Select(y => Node("SpawnPoint").AtArt(x - GlassLeft, y - GlassTop))];
    }

    /// <param name="controller">Follows the slots, and belongs on an object that stays active.</param>
    public static SceneObject Fixed(out SceneObject controller)
    {
        var amount = Texts.Digits(30);
        var button = PushButton.Shortcut("FixedAdButton", Hue.Green, Pictures.Items.Coins2).PoppingIn();
        var shortcut = Widgets.LabelledShortcut("FixedAd", button, amount, pillWidth: 100);
        var offer = new StaticAdButtonController { watchAdBehaviour = new WatchAdBehaviour(), buttonContainer = shortcut, coinsAmount = amount };
        button.OnTap(offer.OnStaticAdButtonTap);
        controller = Node("FixedAdController").With(offer, offer.watchAdBehaviour);
        return shortcut;
    }

    private static SceneObject Balloon()
    {
        var watcher = new WatchAdBehaviour();
        return Node("FlyingAd",
                Picture.Of(Pictures.Store.Balloon, 250).Bobbing(14).Swaying(5),
                Widgets.Twinkle(44, Palette.Marigold).At(-84, -70),
                Widgets.Twinkle(32, Palette.Cream).At(80, -100))
            .Sized(190, 270)
            .With(watcher)
            .OnTap(() => Sfx.Play(Sounds.Pop))
            .OnTap(() => watcher.OpenConfirmationPopupForFlyingAd(WatchAdBehaviour.UsualCoins));
    }
}
