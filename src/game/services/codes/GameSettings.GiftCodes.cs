namespace Quorvin.Services;

public sealed partial record GameSettings
{
    /// <summary>What every built-in gift code contains. A code without it goes to the channel.</summary>
    public string GiftCodeMarker { get; init; } = "";

    /// <summary>The built-in gift codes, with the gems that each pays.</summary>
    public Dictionary<string, int> GiftCodes { get; init; } = [];
}
