using static Quorvin.Stage.MachineGeometry;

namespace Quorvin.Stage;

/// <summary>Quorvin on his cable, wearing a hat. The view's origin is the middle of his head.</summary>
internal static class ClawLayout
{
    /// <summary>The palm is all of the claw that collides. It is narrow, so that it finds the item under it and not a neighbour.</summary>
    public const float PalmRadius = 28;

    /// <summary>How far the open arms hang below the palm.</summary>
    public const float ReachBelowPalm = 84;

    /// <summary>How far Quorvin reaches to either side of his middle: his arms wide open, with their rim. No hat's brim is wider.</summary>
    public const float HalfWidth = 164;

    private const float PalmBottom = 92;
    private const float HoldDepth = 146;

    /// <summary>Strong damping starts and stops the claw within a tenth of a second.</summary>
    private const float Damping = 11;
    private const float UnitsPerSecondAcross = 1.27f;
    private const float UnitsPerSecondDown = 2.3f;

    // How far the arms are opened, in degrees.
    private const float Relaxed = 5;
    private const float Wide = 36;
    private const float Shut = -3;
    private const float AroundPinata = 18;

    public static SceneObject Build(string hat)
    {
        var view = new ViewController();
        var body = new RigidBody { UsesGravity = false, FreezeRotation = true, LinearDamping = Damping };
        var tip = Node("GrabbingPoint").At(0, -HoldDepth);
        var grab = new GrabBehaviour { grabbingPoint = tip.Transform, grabRange = Units(80) };
        var left = Picture.Of(Pictures.Quorvin.Arm).At(-44, -44).Scaled(-1, 1);
        var right = Picture.Of(Pictures.Quorvin.Arm).At(44, -44);
        var arms = Arms(left, right);
        var face = Picture.Of(Pictures.Quorvin.FaceSmile).Named("Face");
        var figure = Node("Quorvin", left, right, Picture.Of(Pictures.Quorvin.Head), face, WornHats.Build(hat, view, grab), tip);

        var cable = new Image { Color = Palette.Ink }.OnNew("Cable").Pivoted(0.5f, 0).Sized(22, ClawRest - Rail).Holding(
            Picture.Wash(Color.Hex(0x9aa6cc)).Filling(sides: 7));

        // In front of Quorvin, so that a hat that springs up goes behind the trolley rather than over it.
        var trolley = Picture.Of(Pictures.Quorvin.Trolley).At(0, ClawRest - Rail);

        return Node("Claw", InPixels(cable, figure, trolley)).OnLayer(ClawOrder).With(
            view,
            body,
            new CircleCollider { Radius = Units(PalmRadius), Offset = Units(0, PalmRadius - PalmBottom), Friction = 0, Layer = MachineLayers.MovingClaw },
            new ClawMovementBehaviour { speed = body.ForceFor(UnitsPerSecondAcross), fallSpeed = body.ForceFor(UnitsPerSecondDown) },
            grab,
            new ReturnClawBehaviour(),
            arms,
            new ClawAnimationsBehaviour { _animator = arms },
            new CollisionEmiterBehaviour(),
            new ClawRigging(cable.Transform, trolley.Transform, figure.Transform),
            new QuorvinMood(face));
    }

    private static Animator Arms(Image left, Image right)
    {
        return new Animator(left.Object, right.Object)
            .Loop("Claw_01_Idle", 2.4f, t => Open(Relaxed + (3 * Motion.Wave(t))))
            .Once("Claw_01_Open", 0.35f, t => Open(float.Lerp(Relaxed, Wide, Ease.OutBack(t))))
            .Once("Claw_01_Close", 0.4f, t => Open(float.Lerp(Wide, Shut, Ease.OutBack(t))))
            .Loop("Claw_01_holding", 0.8f, t => Open(AroundPinata + (2 * Motion.Wave(t))));

        void Open(float degrees) => (left.Transform.Rotation, right.Transform.Rotation) = (-degrees, degrees);
    }
}
