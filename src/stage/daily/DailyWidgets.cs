/*
 * Builds a dark pill with a clock and digits, and Countdown adds the TimerBehaviour that writes
 * into those digits.
 */
namespace Quorvin.Stage;

/// <summary>What the wheel, the chests and the tasks share.</summary>
internal static class DailyWidgets
{
    public static Label Digits(float fontSize) => Texts.Ink(fontSize).Named("Digits").Tinted(Palette.Cream).OnOneLine();

    /// <summary>
    /// Sizes follow the height: at 84 the clock is about 97, so it stands out above and below the
    /// pill.
    /// </summary>
    public static Image ClockPill(Label digits, float width, float height) => Picture.Of(Plate.Flat(Palette.Ink, Plate.Round), width, height).Named("Countdown").Holding(
        Picture.Icon("Clock", height * 1.15f).Anchored(0, 0.5f).At(height * 0.4f, 2),
        digits.Filling(height * 0.6f, 4).At(height * 0.35f, 0));

    public static TimerBehaviour Countdown(float width, float height)
    {
        var digits = Digits(height / 2);
        return ClockPill(digits, width, height).Object.Add(new TimerBehaviour { countdownText = digits });
    }
}
