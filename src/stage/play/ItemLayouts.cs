using static Quorvin.Stage.MachineGeometry;

namespace Quorvin.Stage;

/// <summary>The things that lie in the machine.</summary>
internal static class ItemLayouts
{
    /// <summary>Eggs and pinatas are smaller than they are drawn, so that a full machine leaves the claw room.</summary>
    private const float EggScale = 0.85f;
    private const float PinataScale = 0.88f;

    /// <summary>The right half of the shell's outline, from its tip down, in the picture's pixels.</summary>
    private static readonly Vector2[] ShellSide = [new(14, 86), new(39, 70), new(58, 38), new(69, 4), new(71, -28), new(62, -56), new(42, -77), new(15, -87)];

    private static readonly Vector2[] GemSide = [new(30, 38), new(48, 10), new(3, -44)];

    public static SceneObject Egg(string picture) => Item(Picture.Of(new PictureName(picture)).Shrunk(EggScale), Outline(ShellSide, EggScale));

    public static SceneObject Coin() => Item(Picture.Of(Pictures.Items.Coin, 92), Disc(45));

    public static SceneObject Gem() => Item(Picture.Of(Pictures.Items.Gem, 100), Outline(GemSide, 1));

    public static SceneObject Pinata(string picture)
    {
        var figure = Picture.Of(new PictureName(picture)).Shrunk(PinataScale);
        var confetti = EffectLayouts.Confetti(burst: 10, speed: 1000).OnLayer(EffectOrder);
        var shake = new ShakeOnUseBehaviour { _sfxName = Sounds.PinataHit };
        shake.Shaken += () =>
        {
            confetti.Play();
            Tween.CompleteAll(figure.Transform);
            figure.Transform.Rotation = Rng.Cosmetic.Next(2) == 0 ? 20 : -20;
            figure.Transform.TweenRotation(0, 0.6f).Eased(Ease.OutElastic);
        };

        return Item(Node("Pinata", figure, confetti), Disc(84)).With(shake, new UprightWhileHeld());
    }

    // Tilted at random, so that a fill tumbles in and does not stand in ranks.
    private static SceneObject Item(ISceneNode look, Collider shape) => Node("Item", InPixels(look)).Turned(Rng.Range(-50f, 50f)).With(
        new ViewController(),
        new RigidBody { LinearDamping = 0.4f, AngularDamping = 3 },
        shape,
        new AddRigidBodyBehaviour(),
        new DebugMoveItemsOnMachine());

    private static Image Shrunk(this Image image, float scale) => image.Sized(image.Transform.Size.X * scale, image.Transform.Size.Y * scale);

    private static CircleCollider Disc(float radius) => new() { Radius = Units(radius), Bounciness = 0.2f, Layer = MachineLayers.Item };

    private static PolygonCollider Outline(Vector2[] rightSide, float scale) => new()
    {
        Corners = [.. rightSide.SelectMany(corner => new[] { Units(corner.X, corner.Y) * scale, Units(-corner.X, corner.Y) * scale })],
        Bounciness = 0.15f,
        Layer = MachineLayers.Item,
    };

    /// <summary>Rights a pinata that was picked up lying on its back.</summary>
    private sealed class UprightWhileHeld : BaseBehaviour
    {
        public override void Init()
        {
        }

        protected override void OnUpdate()
        {
            if (IsLinked && Entity.isGrabbed)
            {
                Transform.Rotation = MathF.IEEERemainder(Transform.Rotation, 360) * MathF.Exp(-3 * Time.Delta);
            }
        }
    }
}
