using Microsoft.Extensions.Configuration;

namespace Quorvin.Services;

/// <summary>Keys, codes and addresses that are not a part of the code.</summary>
public sealed partial record GameSettings
{
    /// <summary>Reads the shipped settings.json, then the player's own in the data folder, then QUORVIN_ environment variables.</summary>
    public static GameSettings Load(string contentFolder, string dataFolder)
    {
        var settings = new ConfigurationBuilder().AddJsonFile(Path.GetFullPath(Path.Combine(contentFolder, "settings.json")));
        var own = Path.GetFullPath(Path.Combine(dataFolder, "preferences", "settings.json"));
        if (File.Exists(own))
        {
            // The player's file may be anything, a pipe among them, which would hold the start for good if it were opened.
            var text = RegularFile.ReadAllBytes(own, LargestBytes);
            try
            {
                new ConfigurationBuilder().AddJsonStream(new MemoryStream(text)).Build();
            }
            catch (Exception error) when (error is FormatException or System.Text.Json.JsonException)
            {
                throw new InvalidDataException($"The settings in {own} cannot be read.", error);
            }

            settings.AddJsonStream(new MemoryStream(text));
        }

        return settings.AddEnvironmentVariables("QUORVIN_").Build().Get<GameSettings>() ?? new GameSettings();
    }

    // Far beyond any settings. A larger file was put in its place by something else.
    private const long LargestBytes = 1 << 20;
}
