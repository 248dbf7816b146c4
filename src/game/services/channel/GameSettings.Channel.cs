namespace Quorvin.Services;

public sealed partial record GameSettings
{
    /// <summary>Whether the local channel host shows labelled stand-ins for banners, interstitials and large native advertisements.</summary>
    public bool ShowAdStandIns { get; init; }
}
