using static Quorvin.Services.NotificationButtonManager;

namespace Quorvin.Stage;

/// <summary>The small pieces that screens share.</summary>
public static class Widgets
{
    /// <summary>A paper tile, to set a group of things apart on a panel.</summary>
    public static Image Tile(float width, float height, Hue? hue = null) =>
        Picture.Of(Plate.Of(hue ?? Hue.Paper, 36) with { Outline = 7, ShadeDepth = 10 }, width, height).Named("Tile");

    /// <summary>The dark ground of a count, a time or a bar.</summary>
    public static Image Pill(float width, float height) => Picture.Of(Plate.Flat(Palette.Ink, Plate.Round), width, height);

    /// <summary>A progress bar. Its <see cref="Slider.Fill"/> also serves those who want an image.</summary>
    public static Slider Bar(float width, float height = 44, Color? color = null)
    {
        var fill = Picture.Of(new Plate(color ?? Palette.Teal, Plate.Round) { Outline = 0, Gloss = height >= 44 }, 0, 0).Named("Fill").Filling(6, 6);
        fill.FillAmount = 0;
        return Pill(width, height).Named("Bar").Holding(fill).Object.Add(new Slider { Fill = fill });
    }

    /// <summary>A countdown on an ink pill, with a bar behind the digits if it is started with a total.</summary>
    public static TimerBehaviour Timer(float width = 200, float height = 48)
    {
        var bar = Bar(width, height, Hue.Teal.Shade).Named("Timer");
        var text = Texts.Digits(Math.Max(28, height * 0.62f)).Filling(12, 2);
        return bar.Holding(text).Object.Add(new TimerBehaviour { countdownText = text, imageFiller = bar.Fill });
    }

    /// <summary>A countdown on an ink pill, after a clock.</summary>
    public static TimerBehaviour Countdown(float width, float height)
    {
        var digits = Texts.Digits(height / 2);
        return ClockPill(digits, width, height).Object.Add(new TimerBehaviour { countdownText = digits });
    }

    /// <summary>The look of <see cref="Countdown"/>, for digits that another timer fills.</summary>
    public static Image ClockPill(Label digits, float width, float height) => Pill(width, height).Named("Countdown").Holding(
        Picture.Icon(Pictures.Icons.Clock, height * 1.15f).Anchored(0, 0.5f).At(height * 0.4f, 2),
        digits.Filling(height * 0.6f, 4).At(height * 0.35f, 0));

    /// <summary>A shortcut over a pill of digits, in a place of its own that starts hidden.</summary>
    public static SceneObject LabelledShortcut(string name, PushButton button, Label digits, float pillWidth, float pillX = 0) =>
        Node(name, button.Holding(Pill(pillWidth, 42).At(pillX, -60).Holding(digits.Filling(8, 2))).At(0, 12)).Sized(PushButton.ShortcutSize, 140).Hidden();

    /// <summary>The red mark of something new, on its parent's upper right corner.</summary>
    public static Image NewMark(float size = 52) => Picture.Of(Pictures.Theme.NewMark, size).Anchored(1, 1).At(-size / 5, -size / 5).Pulsing(0.08f);

    /// <summary>A mark that shows while a feature has news.</summary>
    public static NotifyController Badge(NotifyButtons button) => new NotifyController { button = button }.OnNew("Badge").Filling().Holding(NewMark().Hidden());

    /// <summary>A round, turning sunburst with twinkles, behind a prize.</summary>
    public static SceneObject Sunburst(float size) => Node("Sunburst",
        Picture.Of(Pictures.Theme.Rays, size).Spinning(),
        Twinkle(size * 0.13f, Palette.Marigold).At(size * -0.48f, size * 0.34f),
        Twinkle(size * 0.1f, Palette.Coral).At(size * 0.5f, size * 0.22f),
        Twinkle(size * 0.085f, Palette.Teal).At(size * -0.5f, size * -0.3f)).Sized(size);

    public static Image Twinkle(float size, Color color) => Picture.Of(Pictures.Theme.Sparkle, size).Tinted(color).Pulsing(0.22f, 1.5f);

    /// <summary>A burst of confetti whenever it appears, or is played.</summary>
    public static ParticleEmitter Confetti(int pieces = 60) => new ParticleEmitter
    {
        Sprites = [Sprite.Load(Pictures.Theme.ConfettiStrip), Sprite.Load(Pictures.Theme.ConfettiDot), Sprite.Load(Pictures.Theme.Sparkle)],
        Colors = Palette.Party,
        Burst = pieces,
        Size = 44,
        Lifetime = (1.2f, 2),
        Speed = (500, 1700),
        Angle = (20, 160),
        Gravity = 1300,
        Drag = 1.8f,
        Spin = 540,
    }.OnNew("Confetti").Floating();

    /// <summary>A bouncing arrow that points down at its own position.</summary>
    public static SceneObject Arrow(float size = 120) => Node("Arrow", Picture.Icon(Pictures.Icons.ArrowDown, size).At(0, size * 0.65f).Bobbing(16, 0.8f));

    /// <summary>A finger that taps upwards, over and over, around a place of its parent.</summary>
    public static Image TappingFinger(float x, float y, float seconds) =>
        Picture.Icon(Pictures.Icons.Finger, 130).Turned(20).Moving(seconds, (it, t) => it.AnchoredPosition = new Vector2(x, y) + (new Vector2(-6, 16) * Motion.Wave(t)));

    /// <summary>A numbered page button.</summary>
    public static PageButtonController PageButton(float size = 96) => PageButton<PageButtonController>(size);

    /// <inheritdoc cref="PageButton(float)"/>
    public static T PageButton<T>(float size) where T : PageButtonController, new()
    {
        var controller = new T
        {
            unselected = Picture.Of(Plate.Of(Hue.Violet, 28), 0, 0).Named("Unselected").Filling(4, 4).Object,
            selected = Picture.Of(Plate.Of(Hue.Marigold, 30), 0, 0).Named("Selected").Filling().Hidden().Object,
            pageButton = new Button(),
            pageText = Texts.Rimmed(size * 0.46f).Filling(10, 10).At(0, 3),
            checklistIcon = Picture.Icon(Pictures.Icons.Tasks, size * 0.62f).At(0, 3).Hidden().Object,
            checklistPageText = Texts.Rimmed(30).Sized(40).Anchored(1, 0).At(-14, 20).Hidden(),
            NewContent = NewMark(40).Hidden().Object,
        };
        return controller.OnNew("PageButton").Sized(size).With(controller.pageButton).OnTap(controller.OnTap)
            .Holding(controller.unselected, controller.selected, controller.pageText, controller.checklistIcon, controller.checklistPageText, controller.NewContent);
    }
}
