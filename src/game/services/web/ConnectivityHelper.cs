namespace Quorvin.Services;

/// <summary>Tells the internet from a network's sign-in page, by looking for a known text on a known page.</summary>
public sealed class ConnectivityHelper : Singleton<ConnectivityHelper>
{
    public float timeout = 3;
    public string captiveUrl = GameHost.Current.Settings.CaptiveUrl;
    public string captiveStringToCheck = GameHost.Current.Settings.CaptiveText;
    public Status status;

    public enum Status
    {
        NONE,
        CHECKING,
        OFFLINE,
        ONLINE,
    }

    /// <summary>The listener hears that the check is under way, and then its result.</summary>
    public void CheckInternetReachability(Action<WebRequest, Status> listener) => StartRoutine(Check(listener));

    private IEnumerator<Wait> Check(Action<WebRequest, Status> listener)
    {
        status = Status.CHECKING;
        using var request = WebRequest.Get(captiveUrl, timeout);
        if (!request.IsDone)
        {
            listener(request, Status.CHECKING);
            yield return request.Finished;
        }

        status = request.Error is null && request.Text.Contains(captiveStringToCheck, StringComparison.Ordinal) ? Status.ONLINE : Status.OFFLINE;
        listener(request, status);
    }
}
