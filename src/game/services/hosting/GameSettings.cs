using Microsoft.Extensions.Configuration;

namespace Quorvin.Services;

/// <summary>Keys, codes and addresses that are not a part of the code.</summary>
public sealed partial record GameSettings
{
    /// <summary>Reads the shipped settings.json, then the player's own in the data folder, then QUORVIN_ environment variables.</summary>
    public static GameSettings Load(string contentFolder, string dataFolder) => new ConfigurationBuilder()
        .AddJsonFile(Path.GetFullPath(Path.Combine(contentFolder, "settings.json")))
        .AddJsonFile(Path.GetFullPath(Path.Combine(dataFolder, "preferences", "settings.json")), optional: true)
        .AddEnvironmentVariables("QUORVIN_")
        .Build()
        .Get<GameSettings>() ?? new GameSettings();
}
