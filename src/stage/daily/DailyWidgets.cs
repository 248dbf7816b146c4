namespace Quorvin.Stage;

/// <summary>What the wheel, the chests and the tasks share.</summary>
internal static class DailyWidgets
{
    public static Label Digits(float fontSize) => Texts.Ink(fontSize).Named("Digits").Tinted(Palette.Cream).OnOneLine();

    public static Image ClockPill(Label digits, float width, float height) => Picture.Of(Plate.Flat(Palette.Ink, Plate.Round), width, height).Named("Countdown").Holding(
        Picture.Icon("Clock", height * 1.15f).Anchored(0, 0.5f).At(height * 0.4f, 2),
        digits.Filling(height * 0.6f, 4).At(height * 0.35f, 0));

    public static TimerBehaviour Countdown(float width, float height)
    {
        var digits = Digits(height / 2);
        return ClockPill(digits, width, height).Object.Add(new TimerBehaviour { countdownText = digits });
    }

    /// <summary>Answers a tap on a video button that found no video, and goes away by itself.</summary>
    public static SceneObject NoVideoNotice() => Picture.Of(Plate.Of(Hue.Coral, 40), 860, 112).Named("NoVideo").Hidden()
        .Holding(Texts.Rimmed(36, "daily_no_video").Filling(30, 14).At(0, 5))
        .With(new EnterAnimationBehaviour { fallInOffset = 30 }, new DismissAnimationBehaviour { goOutOffset = 20 })
        .Object;
}
