/*
 * Builds the hat that Quorvin wears, with its moving parts and its trick. Build makes the picture
 * and picks a helper by the hat's name; the helper hangs extra parts on the picture and ends in
 * one of two ways. Tappable gives the hat a hit area and a trick for taps, while Celebrating ties
 * an animation and a sound to the grab. Parts are children of the hat, so they move with it and
 * are placed through OnHead.
 */
namespace Quorvin.Stage;

/// <summary>The hats as Quorvin wears them in the machine, where some of them have a trick.</summary>
internal static class WornHats
{
    /// <summary>How far the middle of a hat's picture lies above the middle of the head.</summary>
    public const float Rise = 80;

    /// <summary>
    /// The name serves both as the picture's name under Hats and as the key to the trick; a name
    /// without a case gets the plain picture. The claw's view matters only to hat_022, and the grab
    /// only to hat_010 and hat_021.
    /// </summary>
    public static SceneObject Build(string name, ViewController claw, GrabBehaviour grab)
    {
        var hat = Picture.Of(new PictureName("Hats/" + name)).Named("Hat").At(0, Rise).Object;
        return name switch
        {
            "hat_010" => Propeller(hat, grab),
            "hat_013" => Wizard(hat),
            "hat_014" => Headphones(hat),
            "hat_015" => TopHat(hat),
            "hat_021" => Nest(hat, grab),
            "hat_022" => hat.Tappable(new BrindelHatBehaviour { _viewController = claw }),
            _ => hat,
        };
    }

    private static SceneObject Propeller(SceneObject hat, GrabBehaviour grab)
    {
        var blades = Picture.Of(Pictures.Hats.hat_010_part).OnHead(0, 152);
        // The catch runs through nine whole turns and slows towards the end. Since it stops on a
        // whole turn, where the cosine is 1, the idle loop takes over without a jump; a fraction
        // of a turn would show one.
        var animator = new Animator(blades.Object)
            .Loop("Idle", 2.4f, Spin)
            .Once("Catch", 2.8f, t => Spin(9 * Ease.OutQuad(t)), then: "Idle");
        return hat.Holding(blades).Celebrating(animator, Sounds.Whoosh, grab);

        // Fakes a turn about the upright axis by squeezing the width: after a quarter turn the
        // blades are edge-on with a scale of 0, and after half a turn they are mirrored at -1.
        void Spin(float turns) => blades.Transform.Scale = new Vector2(MathF.Cos(turns * MathF.Tau), 1);
    }

    private static SceneObject Nest(SceneObject hat, GrabBehaviour grab)
    {
        var chick = Picture.Of(Pictures.Hats.hat_021_part).OnHead(0, 128);
        // Abs folds the wave's downward halves up, so the chick hops from its seat and never sinks
        // into the hat.
        var animator = new Animator(chick.Object)
            .Loop("Idle", 2, t => chick.Transform.Rotation = 5 * Motion.Wave(t))
            .Once("Catch", 1.6f, t => chick.Transform.AnchoredPosition += new Vector2(0, 46 * MathF.Abs(Motion.Wave(2 * t))), then: "Idle");
        return hat.Holding(chick).Celebrating(animator, Sounds.Chirp, grab);
    }

    private static SceneObject Wizard(SceneObject hat)
    {
        // Without PlaysOnEnable the burst does not go off when the hat appears; the emitter is
        // handed to the tap trick below.
        var sparkles = new ParticleEmitter
        {
            Sprites = [Sprite.Load(Pictures.Hats.hat_013_part)],
            Burst = 14,
            PlaysOnEnable = false,
            Size = 110,
            Speed = (150, 520),
            Gravity = 400,
            Drag = 2,
            Spin = 200,
        }.OnNew("Sparkles").OnHead(92, 166);
        return hat.Holding(sparkles).Tappable(new HatClickedParticleEmiter { _particles = sparkles, _sfxName = Sounds.Sparkle });
    }

    private static SceneObject Headphones(SceneObject hat)
    {
        var notes = new ParticleEmitter
        {
            Sprites = [Sprite.Load(Pictures.Hats.hat_014_part)],
            PerSecond = 3,
            PlaysOnEnable = false,
            Size = 130,
            Lifetime = (1.1f, 1.5f),
            Speed = (90, 160),
            Angle = (25, 85),
            Spin = 25,
        }.OnNew("Notes").OnHead(120, 76);
        // The animator turns the hat itself, so the notes' emitter, a child of the hat, rocks
        // along.
        var animator = new Animator(hat).Still("Quiet").Loop("Dance", 0.9f, t => hat.Transform.Rotation = 4 * Motion.Wave(t));
        // Off from the start, so that the hat does not dance merely because it is worn; the trick
        // below receives this animator.
        animator.Enabled = false;

        return hat.Holding(notes).With(animator).Tappable(new HatClickedParticleEmiter
        {
            _particles = notes,
            _animator = animator,
            _animName = "Dance",
            _sfxName = Sounds.HatDance,
            _loop = true,
            isToggle = true,
        });
    }

    private static SceneObject TopHat(SceneObject hat)
    {
        // The rabbit grows from its paws, which rest on the rim.
        var rabbit = Picture.Of(Pictures.Hats.hat_015_part).Pivoted(0.5f, 0.15f).OnHead(0, 166);
        // Both curves pass their ends: the rabbit grows a little beyond full size before it
        // settles, and swells briefly before it shrinks to 0. The two names must match those given
        // to the trick.
        var animator = new Animator(rabbit.Object)
            .Once("Open", 0.35f, t => rabbit.Transform.Scale = new Vector2(Ease.OutBack(t)))
            .Once("Close", 0.25f, t => rabbit.Transform.Scale = new Vector2(1 - Ease.InBack(t)));

        return hat.Holding(rabbit).With(animator).Tappable(new HatClickedAnimationBehaviour
        {
            _animator = animator,
            openAnimName = "Open",
            closeAnimName = "Close",
            sfxNameWhenOpening = Sounds.Pop,
            sfxNameWhenClosing = Sounds.Whoosh,
        });
    }

    /// <summary>
    /// Takes a place measured from the middle of the head and turns it into one measured from the
    /// hat's picture, which lies Rise higher. The blades at 152 thus sit 152 - 80 = 72 above the
    /// picture's middle.
    /// </summary>
    private static T OnHead<T>(this T part, float x, float y) where T : ISceneNode => part.At(x, y - Rise);

    private static SceneObject Tappable(this SceneObject hat, TappableHatBehaviour trick) => hat.With(new HitArea { Margin = -30 }, trick);

    /// <summary>
    /// The animator passed in must have an animation called Catch, as those of Propeller and Nest
    /// do.
    /// </summary>
    private static SceneObject Celebrating(this SceneObject hat, Animator animator, SoundName sound, GrabBehaviour grab) =>
        hat.With(animator, new HatPlayAnimOnGrabBehaviour { _animator = [animator], _animName = ["Catch"], _sfxName = sound, _grabBehaviour = grab });
}
