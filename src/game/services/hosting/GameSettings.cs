using Microsoft.Extensions.Configuration;

namespace Quorvin.Services;

/// <summary>Keys, codes and addresses that are not a part of the code.</summary>
public sealed record GameSettings
{
    /// <summary>The save file's pass phrase. A save can be read only with the one it was written with.</summary>
    public string SavePassPhrase { get; set; } = "";

    /// <summary>What every built-in gift code contains. A code without it goes to the channel.</summary>
    public string GiftCodeMarker { get; set; } = "";

    /// <summary>The built-in gift codes, with the gems that each pays.</summary>
    public Dictionary<string, int> GiftCodes { get; set; } = [];

    public HiddenWords HiddenWords { get; set; } = new();

    public string ServerUri { get; set; } = "";

    public string ContentCheckerHost { get; set; } = "";

    /// <summary>The promo service's scheme and host.</summary>
    public string PromoHost { get; set; } = "";

    /// <summary>A page that shows whether the internet can be reached.</summary>
    public string CaptiveUrl { get; set; } = "";

    /// <summary>A text on that page, which a network's sign-in page would lack.</summary>
    public string CaptiveText { get; set; } = "";

    /// <summary>Any page whose server tells the right time.</summary>
    public string NetworkTimeUrl { get; set; } = "";

    public float WebTimeoutSeconds { get; set; } = 15;

    /// <summary>What the advertisement-mediation service knows the game by.</summary>
    public string MediationApplicationKey { get; set; } = "";

    /// <summary>Whether the local channel host shows labelled stand-ins for banners, interstitials and large native advertisements.</summary>
    public bool ShowAdStandIns { get; set; }

    public bool ShowDebugStuff { get; set; }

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
