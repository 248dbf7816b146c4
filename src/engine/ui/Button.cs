namespace Quorvin.Engine.Ui;

/// <summary>A hit area that acts on a tap.</summary>
public class Button : HitArea, ITapHandler
{
    public event Action? Clicked;

    /// <summary>When off, it still takes touches but does not act.</summary>
    public bool Interactable { get; set; } = true;

    void ITapHandler.OnTapped()
    {
        if (Interactable)
        {
            Click();
        }
    }

    protected virtual void Click() => Clicked?.Invoke();
}

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                isOn = value;
                Changed?.Invoke(value);
            }
        }
    }

    public void SetWithoutNotice(bool on) => isOn = on;

    protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
