/*
 * Builds a puzzle's picture and brings it to life from a table of the same name. Build reads the
 * rows, makes a figure and looks up a motion for each, and lets one animator drive them all in a
 * shared loop. Bad picture or motion names in the table throw a ContentException that names the
 * cell, so they show up when the picture is built and not during play.
 */
namespace Quorvin.Stage;

/// <summary>A puzzle's picture: its set, and the cast that the table beside the set puts into it.</summary>
internal static class IllustrationLayout
{
    /// <summary>
    /// One pass of the loop. Bob makes 4 waves in it, 1.8 seconds each, and spin makes two full
    /// turns of 3.6 seconds.
    /// </summary>
    private const float LoopSeconds = 7.2f;

    /// <summary>Each repeats a whole number of times in a loop, so that the loop has no seam.</summary>
    private static readonly Dictionary<string, Action<Transform, float>> Motions = new()
    {
        ["bob"] = (it, t) => it.AnchoredPosition += new Vector2(0, 9 * Motion.Wave(4 * t)),
        ["hop"] = (it, t) => it.AnchoredPosition += new Vector2(0, 36 * Math.Max(0, Motion.Wave(7 * t))),
        ["sway"] = (it, t) => it.Rotation += 7 * Motion.Wave(3 * t),
        ["float"] = (it, t) => it.AnchoredPosition += new Vector2(16 * Motion.Wave(t), 16 * Motion.Wave(2 * t)),
        ["spin"] = (it, t) => it.Rotation -= 720 * t,
        ["pulse"] = (it, t) => it.Scale *= 1 + (0.06f * Motion.Wave(5 * t)),
    };

    private static string ArtFolder => Path.Combine(App.ContentFolder, "art");

    /// <summary>
    /// Build does not make this check itself before it loads the table.
    /// </summary>
    public static bool HasCast(string path) => File.Exists(Path.Combine(ArtFolder, path + ".csv"));

    public static SceneObject Build(string path)
    {
        var cast = ContentLoader.LoadTable<CastMember>(ArtFolder, path + ".csv");
        var figures = cast.Select(Figure).ToArray();
        // Keeps the order of the rows, so that motions[i] belongs to figures[i] in the loop below.
        var motions = cast.ConvertAll(member => Motions.GetValueOrDefault(member.motion)
            ?? throw new ContentException($"{member.Locate(nameof(member.motion))}: \"{member.motion}\" is none of {string.Join(", ", Motions.Keys)}."));

        var animator = new Animator(figures).Loop("Alive", LoopSeconds, t =>
        {
            // The shift carries later figures past 1: the sixth runs from 0.45 to 1.45. That
            // leaves no seam only because each motion repeats a whole number of times.
            for (var i = 0; i < figures.Length; i++)
            {
                // Figures with the same motion are out of step.
                motions[i](figures[i].Transform, t + (i * 0.09f));
            }
        });

        // The confetti starts hidden, and the same object goes both to the controller and into the
        // picture.
        var illustration = new PuzzleIllustrationController { animator = animator, confetti = Widgets.Confetti(80).Sized(500, 100).Hidden().Object };
        return Picture.Of(new PictureName(path)).With(new Mask(), animator, illustration).Holding(figures).Holding(illustration.confetti).Object;
    }

    private static SceneObject Figure(CastMember member)
    {
        var sprite = Sprite.Find(member.picture) ?? throw new ContentException($"{member.Locate(nameof(member.picture))}: there is no picture \"{member.picture}\".");
        // The row's size is a width, and the height follows from the sprite's proportions: a 200
        // by 300 sprite with size 100 becomes 100 by 150. The tilt is negated, so a positive one
        // turns against the direction of a positive rotation.
        return Picture.Of(new PictureName(member.picture), member.size * sprite.NaturalSize.Y / sprite.NaturalSize.X).AtArt(member.x, member.y).Turned(-member.tilt).Object;
    }

    /// <summary>A row of a cast's table.</summary>
    private sealed class CastMember : BaseDAO
    {
        public string picture = "";
        public float x = 0;
        public float y = 0;
        public float size = 0;
        public float tilt = 0;
        public string motion = "";
    }
}
