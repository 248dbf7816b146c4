namespace Quorvin.Ui;

/// <summary>Swaps an "on" text with an "off" text.</summary>
public sealed class ToggleTextAnimator : Component
{
    public required Label _textON;
    public required Label _textOff;
    public bool toggle = true;

    public void Toggle()
    {
        toggle = !toggle;
        (_textON.Object.Active, _textOff.Object.Active) = (toggle, !toggle);
    }
}
