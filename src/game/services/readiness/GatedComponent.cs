namespace Quorvin.Services;

/// <summary>A component that needs game data, and so does its starting once the readiness gate is open.</summary>
public abstract class GatedComponent : Component
{
    /// <summary>For a routine that must not go on before the gate is open.</summary>
    public static Wait Gate => Wait.Until(() => InitializationManager.Instance.ready);

    protected sealed override void OnStart() => After(Gate, OnReady);

    /// <summary>Runs once, at the start or as soon after it as the gate is open.</summary>
    protected abstract void OnReady();
}
