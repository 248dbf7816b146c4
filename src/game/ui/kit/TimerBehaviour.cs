namespace Quorvin.Ui;

/// <summary>A countdown on the unbiased clock, as a text and a bar that refresh every half second.</summary>
public sealed class TimerBehaviour : Component
{
    private const float RefreshSeconds = 0.5f;
    private const float FillSeconds = 0.15f;

    public Label? countdownText;
    public Label[] otherCountDownTexts = [];
    public Slider? timerFillingSlider;
    public Image? imageFiller;
    public float totalTimeInSeconds;
    public DateTime whenShouldItFinish;

    private Routine? countdown;

    public delegate void TimerReachedZeroHandler();

    public event TimerReachedZeroHandler? OnTimerReachedZero;

    public TimeSpan remainingTimeSpan => whenShouldItFinish > Clock.Now ? whenShouldItFinish - Clock.Now : TimeSpan.Zero;

    /// <summary>Starts counting, in place of any earlier countdown. It counts for as long as the holder, by default its own object, stays active.</summary>
    public void StartCountdown(DateTime whenShouldItFinish, float totalTimeInSeconds, SceneObject? holder = null)
    {
        StopTimer();
        this.whenShouldItFinish = whenShouldItFinish;
        this.totalTimeInSeconds = totalTimeInSeconds;
        var started = (holder?.Get<Component>() ?? this).StartRoutine(Count());

        // A countdown that ends at once may have had a listener start the next one.
        countdown = started.IsDone ? countdown : started;
    }

    public void StartCountdownWithoutFillingBar(DateTime whenShouldItFinish) => StartCountdown(whenShouldItFinish, 0);

    public void StopTimer() => countdown?.Stop();

    public bool IsFinished() => remainingTimeSpan <= TimeSpan.Zero;

    public void ForceFinish() => whenShouldItFinish = Clock.Now;

    public void SetTimerText(string text)
    {
        countdownText?.ShowUnlocalized(text);
        Array.ForEach(otherCountDownTexts, other => other.ShowUnlocalized(text));
    }

    /// <summary>Shows a key's text in place of the time, in the current language, until a time is shown again.</summary>
    public void LocalizeTimerText(TextKey key)
    {
        countdownText?.Localize(key);
        Array.ForEach(otherCountDownTexts, other => other.Localize(key));
    }

    public void CleanTimers() => SetTimerText("");

    public void SetTimerFilling(float fraction)
    {
        fraction = Math.Clamp(fraction, 0, 1);
        timerFillingSlider?.TweenValue(fraction, FillSeconds).Eased(Ease.OutElastic);
        imageFiller?.TweenFill(fraction, FillSeconds).Eased(Ease.OutElastic);
    }

    public void ChangeTimerTextElement(Label? text)
    {
        countdownText = text;
        SetTimerText(text?.Text ?? "");
    }

    public void ChangeTimerTextElement(SceneObject target) => ChangeTimerTextElement(target.Get<Label>());

    public void UnsubscribeAllTimerReachedZeroEvents() => OnTimerReachedZero = null;

    private IEnumerator<Wait> Count()
    {
        while (!IsFinished())
        {
            if (totalTimeInSeconds > 0)
            {
                SetTimerFilling((float)Math.Round(remainingTimeSpan.TotalSeconds) / totalTimeInSeconds);
            }

            SetTimerText(Util.FormatTime(remainingTimeSpan));
            yield return Wait.Seconds(RefreshSeconds);
        }

        CleanTimers();
        OnTimerReachedZero?.Invoke();
    }
}
