namespace Quorvin.Services;

/// <summary>Push notifications. The game receives none, so it is ready at once.</summary>
public sealed class RemoteNotificationManager : Singleton<RemoteNotificationManager>
{
    public bool ready { get; private set; }

    public bool IsReady() => ready;

    protected override void OnStart() => ready = true;
}
