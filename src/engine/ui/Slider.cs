namespace Quorvin.Engine.Ui;

/// <summary>Shows a value between two bounds as the fill of an image.</summary>
public sealed class Slider : Component
{
    public required Image Fill { get; init; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, MinValue, Math.Max(MinValue, MaxValue));
            Fill.FillAmount = MaxValue > MinValue ? (field - MinValue) / (MaxValue - MinValue) : 0;
        }
    }
}
