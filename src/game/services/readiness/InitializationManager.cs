namespace Quorvin.Services;

/// <summary>The readiness gate on which everything that needs game data waits.</summary>
public sealed class InitializationManager : Singleton<InitializationManager>
{
    public bool ready { get; private set; }

    protected override void OnStart() => ready = true;
}
