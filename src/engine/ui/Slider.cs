namespace Quorvin.Engine.Ui;

/// <summary>Shows a value from 0 to 1 as the fill of an image.</summary>
public sealed class Slider : Component
{
    public required Image Fill { get; init; }

    public float Value
    {
        get;
        set => Fill.FillAmount = field = Math.Clamp(value, 0, 1);
    }
}
