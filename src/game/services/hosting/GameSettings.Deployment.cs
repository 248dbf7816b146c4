namespace Quorvin.Services;

public sealed partial record GameSettings
{
    public string ServerUri { get; init; } = "";

    public string ContentCheckerHost { get; init; } = "";

    /// <summary>The promo service's scheme and host.</summary>
    public string PromoHost { get; init; } = "";

    /// <summary>A page that shows whether the internet can be reached.</summary>
    public string CaptiveUrl { get; init; } = "";

    /// <summary>A text on that page, which a network's sign-in page would lack.</summary>
    public string CaptiveText { get; init; } = "";

    /// <summary>Any page whose server tells the right time.</summary>
    public string NetworkTimeUrl { get; init; } = "";

    public float WebTimeoutSeconds { get; init; } = 15;

    public bool ShowDebugStuff { get; init; }
}
