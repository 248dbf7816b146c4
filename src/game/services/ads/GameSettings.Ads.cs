namespace Quorvin.Services;

public sealed partial record GameSettings
{
    /// <summary>What the advertisement-mediation service knows the game by.</summary>
    public string MediationApplicationKey { get; init; } = "";
}
