namespace Quorvin.Services;

public sealed partial record GameSettings
{
    public string ServerUri { get; init; } = "";

    public string ContentCheckerHost { get; init; } = "";

    public bool ShowDebugStuff { get; init; }
}
