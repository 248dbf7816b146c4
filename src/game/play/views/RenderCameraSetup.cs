namespace Quorvin.Play;

/// <summary>Ties a canvas to the camera, so that what is shown on it lines up with the machine's world.</summary>
public sealed class RenderCameraSetup : Component
{
    public required Canvas _canvas { get; init; }

    protected override void OnStart() => _canvas.Fit();
}
