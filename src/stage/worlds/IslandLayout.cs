using System.Globalization;

namespace Quorvin.Stage;

/// <summary>The islands and skies of the world selector, made from each world's art folder.</summary>
internal static class IslandLayout
{
    /// <summary>Where the middle of the front island floats, from the top of the screen.</summary>
    public const float Height = 935;

    /// <summary>How far below an island the carousel's axis lies: enough to turn it right off the screen.</summary>
    public const float Radius = 1080;

    public static void AddTemplates(Catalog catalog)
    {
        catalog.AddTemplates("Machine_*/SelectorBackground", Sky);
        catalog.AddTemplates("Machine_*/SelectorIsland", Island);
        catalog.AddTemplates("MachineUI/UIWorld_*", Land);
    }

    /// <summary>Specks of light that drift through every sky.</summary>
    public static SceneObject Motes() => Node("Motes",
        Mote(-440, 330, 44), Mote(430, 410, 34), Mote(-300, 520, 26), Mote(300, 620, 28), Mote(-430, -300, 36), Mote(410, -260, 48), Mote(270, -370, 26));

    private static SceneObject Mote(float x, float y, float size) =>
        Node("Mote", Widgets.Twinkle(size, Palette.Cream.WithAlpha(0.8f))).Sized(size).At(x, y).Bobbing(22, 5);

    private static SceneObject Sky(string world)
    {
        var fader = new CanvasGroup { Alpha = 0 };
        return Picture.Of(new PictureName($"Machine_{world}/Sky")).With(fader, new WorldBackgroundItemController { canvasGroup = fader }).Object;
    }

    private static SceneObject Land(string world) => Picture.Of(new PictureName($"Machine_{world}/Island")).Bobbing(12, 4).Object;

    private static SceneObject Island(string world)
    {
        var display = new WorldDisplayController
        {
            landContainer = Node("Land").With(new ApplyShader { worldID = int.Parse(world, CultureInfo.InvariantCulture), material = Material.Locked }),
            padlock = Node("Padlock", Picture.Icon(Pictures.Icons.Lock, 230).Swaying(5)).At(0, -170),
            flash = Picture.Wash(Color.White.WithAlpha(0)).Named("Flash").Sized(1200, 2100).OnLayer(Layers.Speech).Hidden(),
            confetti = Widgets.Confetti(110).OnLayer(Layers.Speech + 1).Hidden().Object,
        };
        var afloat = Node("Afloat", display.landContainer, display.padlock, display.flash, display.confetti).At(0, Radius);
        return Node("Island", afloat).With(display, new FadeCanvasGroupBehaviour()).Hidden();
    }
}
