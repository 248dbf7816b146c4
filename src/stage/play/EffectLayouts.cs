using static Quorvin.Stage.MachineGeometry;

namespace Quorvin.Stage;

/// <summary>The short-lived views of the minigame.</summary>
internal static class EffectLayouts
{
    public static ParticleEmitter Confetti(int burst, float speed) => new ParticleEmitter
    {
        Sprites = [Sprite.Load(Pictures.Cabinet.Confetti)],
        Colors = Palette.Party,
        Burst = burst,
        PlaysOnEnable = false,
        Size = 34,
        Lifetime = (0.9f, 1.7f),
        Speed = (speed / 4, speed),
        Gravity = 900,
        Drag = 2.2f,
        Spin = 600,
    }.OnNew("Confetti").Sized(80);

    public static SceneObject PinataBurst()
    {
        var sweets = new ParticleEmitter
        {
            Sprites = [Sprite.Load(Pictures.Cabinet.Candy), Sprite.Load(Pictures.Icons.Star), Sprite.Load(Pictures.Icons.Heart)],
            Burst = 22,
            PlaysOnEnable = false,
            Size = 76,
            Lifetime = (0.9f, 1.4f),
            Speed = (400, 1000),
            Angle = (-10, 190),
            Gravity = 2000,
            Drag = 0.8f,
            Spin = 400,
        }.OnNew("Sweets").Sized(80);

        return Effect(Confetti(burst: 90, speed: 1500), sweets).With(new ParticleLifetimeBehaviour(), new SoundOnStart(Sounds.PinataBreak));
    }

    /// <summary>A finger that taps at the held pinata from below.</summary>
    public static SceneObject TapHint() => Effect(Widgets.TappingFinger(62, -128, seconds: 0.5f));

    /// <summary>
    /// Laid out to the left of the speaker; its behaviour mirrors it for the other side, and keeps it inside the glass.
    /// It is narrow enough to fit beside Quorvin when he hangs in the middle.
    /// </summary>
    public static SceneObject SpeechBubble()
    {
        const float Width = 284;
        const float Gap = 136;
        const float Margin = 20;
        var text = Texts.Ink(36).Filling(sides: 24, ends: 20);
        var fader = new CanvasGroup { BlocksTouches = false };
        var bubble = Picture.Of(new Plate(Palette.Cream, 44), Width, 264).Named("Bubble").At(-Gap - (Width / 2), -30).Holding(
            Picture.Of(Pictures.Cabinet.SpeechTail, 80).Anchored(1, 0.5f).At(20, 0),
            text);
        var glass = Rect.Between(InWorld(GlassLeft, GlassTop), InWorld(GlassRight, GlassBottom)).Grown(-Units(Margin));

        return Node("FloatingMessage", bubble).With(
            new ViewController(),
            fader,
            new FloatingMessageBehaviour { _text = text, _canvasGroup = fader, _bubble = bubble.Transform, keptWithin = glass });
    }

    private static SceneObject Effect(params ISceneNode[] parts) => Node("Effect", InPixels(parts)).OnLayer(EffectOrder).With(new ViewController());

    private sealed class SoundOnStart(SoundName sound) : Component
    {
        protected override void OnStart() => Sfx.Play(sound);
    }
}
