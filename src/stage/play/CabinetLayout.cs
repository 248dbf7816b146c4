/*
 * Builds a world's machine as two separate layers, so that the items can be drawn between them.
 * The world's digits pick both the picture folder and the text key of its name, so a new world
 * needs both. The cabinet's bulbs are one array in running order, which ChasingLights goes through
 * every frame, at a pace set by whether anything is grabbed.
 */
using static Quorvin.Stage.MachineGeometry;

namespace Quorvin.Stage;

/// <summary>A world's scenery, behind the items and in front of them. A world is named by its four digits.</summary>
internal static class CabinetLayout
{
    public static SceneObject Background(string world) => Node(
        "Background",
        Picture.Of(new PictureName($"Machine_{world}/Wall")),
        Picture.Of(new PictureName($"Machine_{world}/Backdrop")).AtArt(540, (GlassTop + GlassBottom) / 2),
        Picture.Of(Pictures.Quorvin.Rail).AtArt(540, Rail)).Filling();

    public static SceneObject Cabinet(string world)
    {
        // Starts hidden, comes last so that it covers the cabinet, and is handed to the controller
        // as its container.
        var completed = Picture.Of(new PictureName($"Machine_{world}/Completed")).AtArt(540, 340).Hidden();
        return Node(
            "Machine",
            Picture.Of(new PictureName($"Machine_{world}/Cabinet")),
            Bulbs(),
            Texts.Rimmed(64, new TextKey($"machine_{world}_name")).Named("WorldName").Sized(620, 84).OnOneLine().AtArt(540, 246),
            completed)
            .Filling()
            .With(new WorldCompletedController { onCompletedContainer = completed.Object });
    }

    /// <summary>In the order in which the light runs: clockwise round the marquee, then round the glass.</summary>
    private static SceneObject Bulbs()
    {
        // The second line is given from right to left and the fourth from bottom to top; turned
        // round, either would send its light backwards.
        Image[] bulbs =
        [
            .. Line(9, new(250, 190), new(830, 190)),
            .. Line(9, new(830, 302), new(250, 302)),
            .. Line(7, new(1008, 430), new(1008, 1210)),
            .. Line(7, new(72, 1210), new(72, 430)),
        ];
        return Node("Bulbs", bulbs).Filling().With(new ChasingLights(bulbs));

        // There is one gap fewer than there are bulbs, so both ends get one: nine from 250 to 830
        // stand 72.5 apart. The count must be at least two.
        static IEnumerable<Image> Line(int count, Vector2 from, Vector2 to) => Enumerable.Range(0, count)
            .Select(index => Vector2.Lerp(from, to, index / (count - 1f)))
            .Select(place => Picture.Of(Pictures.Cabinet.Bulb).AtArt(place.X, place.Y));
    }

    /// <summary>Runs the light along the bulbs, and faster while the claw is bringing something up.</summary>
    private sealed class ChasingLights(Image[] bulbs) : Component
    {
        private const int Period = 3;
        private const float CalmStepsPerSecond = 2.5f;
        private const float ExcitedStepsPerSecond = 10;

        private readonly Sprite dark = Sprite.Load(Pictures.Cabinet.Bulb);
        private readonly Sprite lit = Sprite.Load(Pictures.Cabinet.BulbLit);
        private float step;

        protected override void OnUpdate()
        {
            var isExcited = Contexts.sharedInstance.game.GetGroup(GameMatcher.Grabbed).Count > 0;
            // Adding up steps lets the pace change without a jump. A round of three takes 1.2
            // seconds when calm and 0.3 when excited.
            step = (step + (Time.Delta * (isExcited ? ExcitedStepsPerSecond : CalmStepsPerSecond))) % Period;
            for (var i = 0; i < bulbs.Length; i++)
            {
                // One bulb in three is dark, and it is this gap that travels: at step 1.6, bulbs
                // 1, 4, 7 and so on are dark.
                bulbs[i].Sprite = i % Period == (int)step ? dark : lit;
            }
        }
    }
}
