/*
 * Builds the popup that reveals a toy and the simpler one for a received egg. Build makes the
 * controller first, because the card is put together from the texts, stars and buttons that the
 * controller holds. Show then adds the egg, its two halves, the beams and the shards, and hands
 * them with the card to a HatchShow. From there the popup's event starts the hatching, and
 * HatchShow decides what is visible when.
 */
namespace Quorvin.Stage;

/// <summary>The card of a new toy, and the egg that it bursts from.</summary>
internal static class ToyCardLayout
{
    private const float EggHeight = 600;
    /// <summary>
    /// Also the step from one rarity's star to the next, so neighbours stand edge to edge.
    /// </summary>
    private const float StarSize = 84;

    public static SceneObject Build()
    {
        var toy = new Image().OnNew("Toy").Sized(520).Bobbing(8);
        // The filled stars, laid over a row of empty ones with the same places, so that hiding a
        // filled star uncovers its outline.
        var stars = Stars(Pictures.Icons.Star);
        // Its fields hold the very objects that are placed on the card below, so what the
        // controller changes is what the player sees.
        var popup = new CollectEggController
        {
            queueable = true,
            modalContainer = new ShowToyModalController { title = Texts.Heading().Named("ToyName").SizedAlike(ToyNames), description = Texts.Caption().Sized(660, 96) },
            screenShotButton = ShareLayout.Button(),
            rgc = new RarityGroupController { stars = stars },
            toyImageController = new ToyImageController { toyImage = toy },
        };

        var card = PopupFrame.Panel(PopupFrame.SmallWidth, Texts.Title(TextKeys.popup_toy_title), popup.Close,
            Widgets.Sunburst(540).Holding(Node("Stand", toy).PoppingIn(0.9f)),
            Stars(Pictures.Icons.StarEmpty).Holding(stars),
            popup.modalContainer.title,
            popup.modalContainer.description,
            Row(30, popup.screenShotButton, PushButton.Text("LovelyButton", Hue.Green, TextKeys.common_lovely).OnTap(popup.Close)),
            Widgets.Confetti(110).Sized(500, 100).At(0, 160));

        // The helper controllers go on the card, which HatchShow switches off while the egg is
        // waiting.
        return PopupFrame.Bare(popup, Show(popup, card.With(popup.modalContainer, popup.rgc, popup.toyImageController)))
            .SharedBy(popup.screenShotButton);
    }

    /// <summary>The keys of the names of all the toys.</summary>
    public static IEnumerable<string> ToyNames() => DAO.Content.Items.Toy.Select(toy => toy.name);

    /// <summary>The popup of an egg that the player has received.</summary>
    public static SceneObject ReceivedEgg()
    {
        var popup = new PopupGetEggController { eggImage = Node("EggHolder").Sized(340 * EggLayout.Proportions, 340).PoppingIn() };
        return PopupFrame.Small(popup, Texts.Title(TextKeys.popup_get_egg_title),
            Widgets.Sunburst(480).Holding(popup.eggImage),
            PushButton.Text("OkButton", Hue.Green, TextKeys.common_lovely).OnTap(popup.Close));
    }

    /// <summary>Bits of shell that fly whenever it appears, or is played.</summary>
    public static ParticleEmitter Shards(int pieces, float size, float speed) => new ParticleEmitter
    {
        Sprites = [Sprite.Load(Pictures.Hatching.Shard)],
        Burst = pieces,
        Size = size,
        Lifetime = (0.6f, 1),
        Speed = (speed / 2, speed),
        Angle = (0, 180),
        Gravity = speed * 2.2f,
        Spin = 500,
    }.OnNew("Shards").Sized(size * 2, size);

    private static SceneObject Show(CollectEggController popup, SceneObject card)
    {
        var crack = EggPart("Crack");
        crack.Sprite = new ShellCrack();
        // The crack is the shell's child, so it tilts and squashes with every knock.
        var shell = EggPart("Shell").Holding(crack);
        var show = new HatchShow
        {
            Popup = popup,
            Card = card,
            Shell = shell,
            Crack = crack,
            Waiting = Node("Hatching", shell).Sized(Screen.DesignSize.X, Screen.DesignSize.Y).Hidden(),
            TopHalf = EggPart("TopHalf").Hidden(),
            BottomHalf = EggPart("BottomHalf").Hidden(),
            Beams = Node("Beams", Picture.Of(Pictures.Hatching.Beams, 1300).Spinning(9)).With(new CanvasGroup()).Hidden(),
            Shards = Shards(18, size: 90, speed: 1500),
        };

        // HatchShow fires the shards itself; left on, they would also fly as soon as the popup
        // appears, before the egg has burst.
        show.Shards.PlaysOnEnable = false;
        // The order is the drawing order: the beams lie behind the egg, and the flying halves and
        // shards pass in front of the card. The skipping tap belongs to Waiting, which is as large
        // as the design screen, so it works anywhere but only until the burst.
        return Node("Show", show.Beams, show.Waiting.OnTap(show.Burst), card, show.BottomHalf, show.TopHalf, show.Shards).With(show);

        // The shell, its crack and both halves share one size, so the halves cover the shell
        // exactly when they take its place.
        static Image EggPart(string name) => new Image().OnNew(name).Sized(EggHeight * EggLayout.Proportions, EggHeight);
    }

    /// <summary>A place for each rarity's star. They keep their places when some are hidden.</summary>
    public static SceneObject Stars(PictureName icon) =>
        Node(Path.GetFileName(icon.Value) + "s", [.. Enum.GetValues<Rarities>().Select(rarity => Picture.Icon(icon, StarSize).At(((int)rarity - 1.5f) * StarSize, 0))]).Sized(4 * StarSize, StarSize - 20);
}
