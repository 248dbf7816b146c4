/*
 * Builds the panel of other games, the button that opens it and an interstitial, on canvases above
 * the popups. Build is an iterator, so nothing is made until a caller enumerates it: the panel
 * comes first, hidden, and the interstitial only when it is due. Pictures and names are left blank
 * here and handed to the cross-promotion components, which know the games.
 */
using Fennork.CrossPromotion;

namespace Quorvin.Stage;

/// <summary>The maker's other games. None of it shows while no list of them is cached.</summary>
internal static class CrossPromotionLayout
{
    private const string ThisGame = "Quorvin";
    /// <summary>
    /// Sets the number of banners and of list entries alike.
    /// </summary>
    private const int Places = 3;
    private const int Layer = Layers.Popups + 10;

    public static IEnumerable<SceneObject> Build()
    {
        var banners = MoreGames().Hidden();
        yield return Canvas.Create("CrossPromotion", Layer).Holding(banners).With(new ZephonCrossActions { crossPromoBanners = banners });
        if (ZephonCrossInterstatial.IsDue(ThisGame))
        {
            yield return Interstitial();
        }
    }

    /// <summary>
    /// Null when no other game is known, so the caller must be ready to leave the button out.
    /// </summary>
    public static PushButton? Button()
    {
        var opener = new HideShowGO();
        return CrossPromotionState.HasGamesBesides(ThisGame) ? PushButton.Text("MoreGamesButton", Hue.Marigold, TextKeys.cross_promotion_title, 480, icon: Pictures.Icons.Star).With(opener).OnTap(opener.ShowCrossPromo) : null;
    }

    private static SceneObject MoreGames()
    {
        var container = Node("MoreGames").Filling();
        var switcher = container.Add(new HideShowGO { goToHideOnEscape = container });
        // The array starts with empty slots, because each banner's tap needs promo to exist. The
        // loop below has to fill every slot before the row is built from it.
        var promo = new ZephonCrossPromo { gameName = ThisGame, banners = new SceneObject[Places] };
        for (var index = 0; index < Places; index++)
        {
            promo.banners[index] = Banner(promo, index);
        }

        // The array matters: the entries are used twice, in the column and in the list component.
        // A lazy query would build a second set, and the component would then fill entries that
        // aren't on the panel.
        var entries = Enumerable.Range(0, Places).Select(Entry).ToArray();
        var panel = PopupFrame.Panel(PopupFrame.LargeWidth, Texts.Title(TextKeys.cross_promotion_title), () => switcher.HideObject(container),
            Row(22, [.. promo.banners]).With(promo),
            Column(18, [.. entries]).With(new ZephonCrossList { items = entries }));
        return container.Holding(PopupFrame.Dimming(), panel.PoppingIn());
    }

    private static SceneObject Banner(ZephonCrossPromo promo, int index)
    {
        var link = new GoToWeb();
        // A tap does two things: the link opens the page, and promo learns which banner it was.
        // The index must match the banner's slot in the array.
        var banner = new PushButton($"Banner{index}", Hue.Violet, 272, 300).With(link).OnTap(link.OpenWebPage).OnTap(() => promo.ClickBannerPromo(index));
        banner.Face.Holding(Artwork().Filling(24, 30));
        return banner.Object;
    }

    private static ZephonCrossGameEntry Entry(int index)
    {
        var icon = Artwork().Sized(124).At(-340, 4);
        var name = Texts.Ink(46).Sized(380, 120).Aligned(0).At(-70, 4);
        var install = PushButton.Text("InstallButton", Hue.Green, TextKeys.cross_promotion_install, 260, 104).At(274, 4);
        var entry = new ZephonCrossGameEntry(
            icon.Object.Add(new ZephonCrossGameIcon(icon)),
            name.Object.Add(new ZephonCrossGameName(name)),
            install.Object.Add(new ZephonCrossInstallButton(install.Button)));
        // The tile itself isn't returned. The entry sits on it and stands for it in the column,
        // while the list gets the same entry to fill.
        Widgets.Tile(860, 170).Named($"Game{index}").Holding(icon, name, install).With(entry);
        return entry;
    }

    private static SceneObject Interstitial()
    {
        var overlay = PopupFrame.Dimming();
        var ui = Node("Interstitial").Filling().Hidden();
        var root = Canvas.Create("CrossInterstitial", Layer);
        // Escape and the close button hide the whole canvas, not just the ui below it. The view
        // sits on that canvas, which is active from the start, and so can bring up the hidden ui.
        var switcher = ui.Add(new HideShowGO { goToHideOnEscape = root });
        var view = new ZephonCrossInterstatial
        {
            background = Artwork().Sized(820, 1000),
            webPageBtn = new GoToWeb(),
            overlay = overlay,
            uiGO = ui,
            gameName = ThisGame,
            tutorialFinishedPlayerPrefsKey = "Skip",
        };
        // The button carries the very GoToWeb that the view holds, so an address set through the
        // view is the one that a tap opens.
        var install = PushButton.Text("InstallButton", Hue.Green, TextKeys.cross_promotion_install).With(view.webPageBtn).OnTap(view.webPageBtn.OpenWebPage).OnTap(view.ClickPromo);
        var panel = PopupFrame.Panel(PopupFrame.LargeWidth, Texts.Title(TextKeys.cross_promotion_title), () => switcher.HideObject(root), view.background, install);
        return root.Holding(ui.Holding(overlay, panel.PoppingIn())).With(view);
    }

    private static PromoPicture Artwork() => new PromoPicture().OnNew("Artwork").With(new Image());
}
