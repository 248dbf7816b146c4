namespace Quorvin.Ui;

/// <summary>Switches one object, by default its first child.</summary>
public class ToggleChildObjectBehaviour : Component
{
    public SceneObject? overrideObjectToToggle;

    private SceneObject? _objectToToggle;

    public SceneObject? objectToToggle => overrideObjectToToggle ?? (_objectToToggle ??= Object.Children is [var first, ..] ? first : null);

    /// <summary>Answers whether the object is now active.</summary>
    public bool Toggle() => objectToToggle is { } target && (target.Active = !target.Active);
}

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
