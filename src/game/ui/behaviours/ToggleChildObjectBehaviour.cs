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
