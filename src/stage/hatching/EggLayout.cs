/*
 * Registers one egg template for each rarity and builds the egg that they yield. Parts are
 * anchored in fractions of their parent, so the egg follows the size of its holder. Three
 * animators split the motion: one moves the body and the twin through the moods, one drops the
 * crown and one pulses the bolts. The last two are handed to EggBoostersBehaviour.
 */
namespace Quorvin.Stage;

/// <summary>An egg with its moods and the marks of its boosts. It fits the parent that it is put in.</summary>
internal static class EggLayout
{
    /// <summary>
    /// Width over height, which lets a holder derive its width: 140 high gives about 117 wide.
    /// </summary>
    public const float Proportions = 160 / 192f;

    private const float Big = 1.18f;

    public static void AddTemplates(Catalog catalog)
    {
        foreach (var rarity in Enum.GetNames<Rarities>().Select(Util.UppercaseFirst))
        {
            // The star is the world, and the picture has the same path as the template: world 0001
            // with Legendary gives Machine_0001/EggLegendary for both.
            catalog.AddTemplates($"Machine_*/Egg{rarity}", world => Build(new PictureName($"Machine_{world}/Egg{rarity}")));
        }
    }

    private static SceneObject Build(PictureName picture)
    {
        var crown = Picture.Of(Pictures.Hatching.Crown).Spanning(0.3f, 0.8f, 0.88f, 1.14f).Turned(-14).Hidden();
        var crownAnimator = new Animator(crown.Object).Still("CrownIdle").Once("CrownActivate", 0.7f, t =>
        {
            // The offset depends on t alone, from 50 above down to 0, so the addition counts on
            // starting from the rest position at each call.
            crown.Transform.AnchoredPosition += new Vector2(0, 50 * (1 - Ease.OutBounce(t)));
            crown.Transform.Scale = new Vector2(Math.Min(1, t * 5));
        });

        var left = Picture.Icon(Pictures.Icons.Bolt).Spanning(-0.24f, 0.42f, 0.16f, 0.78f).Turned(18);
        var right = Picture.Icon(Pictures.Icons.Bolt).Spanning(0.84f, 0.2f, 1.2f, 0.52f).Turned(-14);
        var boltsAnimator = new Animator(left.Object, right.Object).Loop("Accelerated", 0.6f, t =>
        {
            left.Transform.Scale = new Vector2(1 + (0.18f * Motion.Wave(t)));
            right.Transform.Scale = new Vector2(1 - (0.18f * Motion.Wave(t)));
        });

        var twin = Picture.Of(picture).Named("Twin").Spanning(-0.18f, 0, 0.36f, 0.54f).Turned(14).Scaled(0);
        // The pivot lies near the bottom, so the body rocks and stretches from its foot and not
        // from its middle.
        var body = Node("Body", Picture.Of(picture).Named("Shell").Filling(), twin, crown.With(crownAnimator)).Filling().Pivoted(0.5f, 0.06f);
        return Node("Egg", body, Node("Bolts", left, right).Filling().With(boltsAnimator).Hidden()).Filling()
            .With(Moods(body.Transform, twin.Transform), new EggBoostersBehaviour { _crownAnimator = crownAnimator, _speedupAnimator = boltsAnimator });
    }

    private static Animator Moods(Transform body, Transform twin)
    {
        // The growth runs once and hands over to the big idle, which starts at growth 1, where the
        // elastic ease ends, so the size does not jump.
        return new Animator(body.Object, twin.Object)
            .Loop("Idle", 2.4f, t => Breathe(t, 0))
            .Loop("eggBigSizeIdle", 2.4f, t => Breathe(t, 1))
            .Once("eggSizeIncrement", 0.9f, t => Breathe(0, Ease.OutElastic(t)), then: "eggBigSizeIdle")
            .Loop("EggReadyToOpenAnimation", 1.3f, t => Wobble(t, 0))
            .Loop("eggBigReadyToOpen", 1.3f, t => Wobble(t, 1));

        void Breathe(float t, float growth)
        {
            // Growth 0 gives the plain egg without a twin, and 1 gives 1.18 times the size with a
            // full twin. Lerp does not clamp, so the elastic overshoot reaches both.
            body.Scale = (Vector2.One + (new Vector2(-0.015f, 0.025f) * Motion.Wave(t))) * float.Lerp(1, Big, growth);
            twin.Scale = new Vector2(growth);
        }

        // Three rocks and a little hop, then a rest.
        void Wobble(float t, float growth)
        {
            // Reaches 1 at t = 0.6, so of 1.3 seconds about 0.78 are movement. After that the sine
            // is practically 0, and tilt and hop stay at rest.
            var fit = Math.Min(1, t / 0.6f);
            var strength = MathF.Sin(fit * MathF.PI);
            Breathe(t, growth);
            body.Rotation = 13 * strength * Motion.Wave(fit * 3);
            body.AnchoredPosition += new Vector2(0, 8 * strength);
        }
    }

    /// <summary>Covers a part of the parent, given in fractions of it.</summary>
    private static Image Spanning(this Image image, float left, float bottom, float right, float top)
    {
        (image.Transform.AnchorMin, image.Transform.AnchorMax) = (new Vector2(left, bottom), new Vector2(right, top));
        // With size 0 the image is just as large as the span between its anchors.
        return image.Sized(0);
    }
}
