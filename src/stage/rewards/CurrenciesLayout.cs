/*
 * Builds the counters for coins and gems, with the layer in which won currency flies towards them.
 * One controller gets the amounts, the icons as targets, the template of a flying icon, and the
 * start and bends of its path. When it reports a landing, the matching icon gives a short bump.
 */
namespace Quorvin.Stage;

/// <summary>The coin and gem counters along the top of a scene.</summary>
internal static class CurrenciesLayout
{
    private const float Line = 84;

    public static SceneObject Build()
    {
        var (coin, gem) = (Picture.Of(Pictures.Items.Coin, 106), Picture.Of(Pictures.Items.Gem, 112));
        var (coins, gems) = (Amount("CoinsAmount"), Amount("GemsAmount"));
        var flights = Node("Flights").Filling();
        var start = Node("FlightStart").AtArt(540, 900);
        SceneObject[] bends = [Node("Bend").AtArt(200, 620), Node("Bend").AtArt(340, 440), Node("Bend").AtArt(620, 400), Node("Bend").AtArt(820, 520)];
        var controller = new CurrenciesController
        {
            coins = coins,
            premiumCurrency = gems,
            coinsTransform = coin.Transform,
            gemsTransform = gem.Transform,
            currencyPrefab = new Template("FlyingCurrency", FlyingIcon),
            _canvas = flights,
            auxTransform = start.Transform,
            curveMidPoints = [.. bends.Select(bend => bend.Transform)],
        };
        // GEM bumps the gem, and any other currency bumps the coin.
        controller.Landed += currency => Bump((currency == Currencies.GEM ? gem : coin).Transform);

        var bar = Node("Currencies", Counter("Coins", coin, coins).AtArt(200, Line), Counter("Gems", gem, gems).AtArt(540, Line), start);
        // The flights come after the bar, so flying icons are drawn over the counters.
        return Canvas.Create("CanvasCurrencies", Layers.Currencies).Holding(bar.Holding(bends).Filling().With(controller), flights);

        // Called only once the controller exists, since the "+" button binds to it. The button's
        // name is made from the counter's, such as "AddCoins".
        Image Counter(string name, Image icon, Label amount) => Picture.Of(new Plate(Palette.Cream, Plate.Round), 280, 88).Named(name).Holding(
            amount,
            icon.At(-124, 0),
            PushButton.Round("Add" + name, Hue.Green, Pictures.Icons.Plus, 78).At(104, 0).OnTap(controller.AddCurrencies));
    }

    /// <summary>The "+" buttons of the counters, which lead nowhere during the tutorial.</summary>
    public static IEnumerable<SceneObject> StoreButtons(SceneObject counters) => counters.GetAllInChildren<PushButton>(includeInactive: true).Select(button => button.Object);

    private static Label Amount(string name) => Texts.Ink(46).Named(name).Showing("0").OnOneLine().Sized(130, 60).At(-3, 0);

    private static SceneObject FlyingIcon()
    {
        var image = new Image().OnNew("Icon").Sized(76);
        var amount = Texts.Rimmed(28).OnOneLine().Sized(100, 38).At(26, -30);
        // Popping in scales the inner node, which leaves the outer one free to be moved along its
        // path.
        return Node("FlyingCurrency", Node("Look", image, amount).PoppingIn())
            .With(new UILoadSpriteFromAtlas { atlas = new SpriteAtlas("Items"), image = image }, new CurrencyController { label = amount });
    }

    private static void Bump(Transform icon)
    {
        // Several coins can land in quick succession. A second bump during the first would start
        // from an enlarged icon and swing back to that size, so it is skipped.
        if (!Tween.IsAnyPlaying(icon))
        {
            icon.TweenScale(1.22f, 0.07f).Looping(2, swing: true);
        }
    }
}
