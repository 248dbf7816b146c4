namespace Quorvin.Services;

public sealed partial record GameSettings
{
    /// <summary>The save file's pass phrase. A save can be read only with the one it was written with.</summary>
    public string SavePassPhrase { get; init; } = "";
}
