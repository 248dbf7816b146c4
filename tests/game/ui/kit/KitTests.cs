/*
 * Tests shared interface pieces: number and time formats, countdowns, swipes, price tints and news
 * badges. The formatters are plain calls. The rest need a running game, and widgets are moved into
 * the active scene by hand. Waits let real frames pass, while Skip moves the clock ahead at once.
 */
using System.Globalization;
using Quorvin.Stage;
using static Quorvin.Services.NotificationButtonManager;
using static Quorvin.Ui.SwipeDetectorController;

namespace Quorvin.Tests.Ui;

public sealed class KitTests
{
    /// <summary>
    /// The unit is picked before rounding to two decimals, so 999,999 is shown as 1000K and not as
    /// 1M, and 9,999 becomes 10K. The expected point is swapped for the current culture's
    /// separator.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(9_999, "10K")]
    [InlineData(12_346, "12.35K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(150_000_000, "150M")]
    public void LargeNumbersAreShortened(long number, string expected) =>
        Assert.Equal(expected.Replace(".", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator), Util.FormatNumber(number));

    /// <summary>
    /// Hours start at exactly 3,600 seconds. A second past one day is still written in hours, as
    /// 24h 00m, and two full days are written in days.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(3_599, "59:59")]
    [InlineData(3_600, "1h:00m")]
    [InlineData(86_401, "24h 00m")]
    [InlineData(172_800, "2d:0h")]
    public void CountdownsShowTheirTwoLargestUnits(int seconds, string expected) => Assert.Equal(expected, Util.FormatTime(seconds));

    [Fact]
    public void ATimerFollowsTheClockAndEndsOnceEvenWhenStartedTwice()
    {
        using var game = new HeadlessRun();
        var timer = Widgets.Timer();
        timer.Object.MoveTo(SceneDirector.ActiveScene);
        var endings = 0;
        timer.OnTimerReachedZero += () => endings++;
        timer.StartCountdown(Clock.Now.PlusSeconds(5), 60);
        // The second start replaces the first. After 0.3 seconds 28.2 remain, shown as 00:28, and
        // the filler uses the same whole seconds, 28 / 60.
        timer.StartCountdown(Clock.Now.Plus(TimeSpan.FromSeconds(28.5)), 60);
        game.Wait(0.3);
        Assert.Equal(("00:28", 28 / 60f), (timer.countdownText!.Text, timer.imageFiller!.FillAmount));

        game.Skip(TimeSpan.FromMinutes(1));
        game.Wait(2);
        // The end is reported once, although the clock jumped past it and the countdown was
        // started twice.
        Assert.Equal(("", 1), (timer.countdownText.Text, endings));
    }

    /// <summary>
    /// The longer axis decides the direction, and an equal diagonal counts as vertical. The last
    /// stroke is long enough but takes 0.6 seconds, so no event is raised.
    /// </summary>
    [Theory]
    [InlineData(-200, 20, 0.1, Direction.LEFT)]
    [InlineData(100, 100, 0.1, Direction.UP)]
    [InlineData(200, 0, 0.6, null)]
    public void OnlyAQuickStrokeIsASwipe(float x, float y, double seconds, Direction? expected)
    {
        using var game = new HeadlessRun();
        Direction? swiped = null;
        SceneObject.Spawn("Swipes").Add<SwipeDetectorController>().OnSwipeEvent += direction => swiped = direction;
        game.Frames();
        Touchscreen.Press(new Vector2(500, 500));
        game.Wait(seconds);
        Touchscreen.Release(new Vector2(500 + x, 500 + y));
        game.Frames();
        Assert.Equal(expected, swiped);
    }

    [Fact]
    public void APriceIsRedExactlyWhileTheBalanceIsShort()
    {
        using var game = ReadyRun.AfterTutorial();
        var price = new PriceButton("Pay");
        price.Object.MoveTo(SceneDirector.ActiveScene);
        // One coin short at first. The single coin given below makes the balance equal to the
        // price, which is enough, and the colour changes without a frame in between.
        price.Tint.requiredCoins = game.Player.GetCoins() + 1;
        Assert.Equal(price.Tint.notEnoughColor, price.Amount.Color);

        game.Player.GiveCoins(1);
        Assert.Equal(price.Tint.originalColor, price.Amount.Color);
    }

    [Fact]
    public void NewsShowsABadgeAndOneIndicatorUntilItIsTapped()
    {
        using var game = GameDriver.AfterTutorial();
        var badge = Widgets.Badge(NotifyButtons.CHECKLIST);
        NotificationButtonManager.Instance.Notify(NotifyButtons.CHECKLIST, notifySpecial: true);
        // Notified twice before the badge joins the scene: the badge must pick up news that is
        // already waiting, and only one indicator may appear.
        NotificationButtonManager.Instance.Notify(NotifyButtons.CHECKLIST, notifySpecial: true);
        badge.Object.MoveTo(SceneDirector.ActiveScene);
        game.Wait(0.5);
        Assert.True(badge.Object.Children[0].Active);
        Assert.Single(GameDriver.FindAll("DailyTaskIndicator"));

        badge.OnClick();
        Assert.False(badge.Object.Children[0].Active);
        Assert.Empty(GameDriver.FindAll("DailyTaskIndicator"));
    }
}
