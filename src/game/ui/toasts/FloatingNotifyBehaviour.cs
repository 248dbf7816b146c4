namespace Quorvin.Ui;

/// <summary>A toast with a count and a bar, which leads somewhere when it is tapped.</summary>
public abstract class FloatingNotifyBehaviour : Component, IDragHandler
{
    public required Label amountText;
    public required SceneObject icon;
    public Slider? amountCompletedSlider;
    public float sliderAnimationDuration = 1.15f;
    public Easing sliderEase = Ease.OutElastic;

    /// <summary>By default, the one on its own object.</summary>
    public DismissAnimationBehaviour? dismissBehaviour;

    private Action? onToastPressed;
    private float currentProgress;
    private float totalProgress = 1;

    protected bool IsComplete => currentProgress >= totalProgress;

    /// <summary>A current value of -1 means complete.</summary>
    public void SetProgress(float currentProgress, float totalProgress)
    {
        this.currentProgress = currentProgress == TaskTypes.Completed ? totalProgress : currentProgress;
        this.totalProgress = totalProgress;
        amountText.Text = $"{(int)this.currentProgress} / {(int)totalProgress}";
        if (IsRunning)
        {
            FillSlider();
            Sfx.Play(IsComplete ? Sounds.Unlock : Sounds.Pop);
        }
    }

    public void SetOnToastPressed(Action? callback) => onToastPressed = callback;

    public void OnToastPressed()
    {
        Sfx.Play(Sounds.Tap);
        onToastPressed?.Invoke();
        (dismissBehaviour ?? Get<DismissAnimationBehaviour>())?.Dismiss();
    }

    // Taking the drag keeps a swipe that ends on the toast from also being a tap.
    void IDragHandler.OnDrag(Vector2 screenDelta) { }

    protected override void OnEnable() => FillSlider();

    // The bar takes the last step again, instead of coming from wherever the toast before left it.
    private void FillSlider()
    {
        if (amountCompletedSlider is { } slider)
        {
            Tween.KillAll(slider);
            slider.Value = (currentProgress - 1) / totalProgress;
            slider.TweenValue(Math.Clamp(currentProgress / totalProgress, 0, 1), sliderAnimationDuration).Eased(sliderEase);
        }
    }
}
