using System.Security.Cryptography;
using Common.Cryptography;
using Newtonsoft.Json;

namespace Quorvin.Data;

// Reading the profile, and recovering it when the file is damaged.
public sealed partial class PlayerManager
{
    public const string fileName = "heolcr.srm";

    /// <summary>The preference that holds the cipher text of the last profile that could be read.</summary>
    public const string playerPrefKey = "srmcgdmclhecr";

    private readonly string aesPass = GameHost.Current.Settings.SavePassPhrase;
    private SaveFile? saveFile;

    private static string PathToPlayerJSON => Path.Combine(App.DataFolder, fileName);

    private SaveFile SaveFile => saveFile ??= new SaveFile(PathToPlayerJSON);

    public static PlayerData GetPlayerData(string json) => ProfileJson.Read(json);

    /// <summary>The saved profile, else its backup, else the cloud's copy, else a new one.</summary>
    /// <exception cref="IOException">The save file exists but cannot be opened now.</exception>
    public PlayerData GetDataFromJsonFile()
    {
        var cloudProfile = CloudSavedGameManager.Instance.Load() is { } cloudText ? DecryptString(cloudText) : null;
        if (!SaveFile.Exists)
        {
            return cloudProfile ?? new PlayerData { migrationVersion = MigrationManager.migrationVersion, funNumber = Rng.Range(0, 100) };
        }

        var profile = ReadSaveFile(out var failure) ?? Recover(failure);
        return profile.LastSavedTime != DateTime.MinValue ? profile : cloudProfile ?? new PlayerData();
    }

    public PlayerData TryToDeserializePlayer() => GetDataFromJsonFile();

    /// <summary>The profile in the cipher text, else the backup's, else a new one.</summary>
    public PlayerData DecryptString(string cipherText) => TryRead(cipherText, out var failure) ?? Recover(failure);

    /// <summary>Adopts a finished profile that lies in the data folder under another name.</summary>
    public void ChangeNameToTheProfile()
    {
        foreach (var file in new DirectoryInfo(App.DataFolder).GetFiles())
        {
            try
            {
                if (TryRead(RegularFile.ReadAllText(file.FullName, SaveFile.LargestBytes), out _) is { tutorialDone: true })
                {
                    file.MoveTo(PathToPlayerJSON);
                    return;
                }
            }
            catch (Exception error) when (SaveFile.IsAccessError(error) || error is InvalidDataException)
            {
                Log.Info($"Skipped {file.Name} in the search for a saved game: {error.Message}");
            }
        }
    }

    public void LoadFallback()
    {
        player = FileProfileOrNew();
        InitializePlayer();
    }

    private PlayerData FileProfileOrNew() => SaveFile.Exists ? GetDataFromJsonFile() : new PlayerData();

    /// <summary>The profile in the save file; null when the file cannot be used, which is then kept aside if it can be.</summary>
    private PlayerData? ReadSaveFile(out string? failure)
    {
        string text;
        try
        {
            text = SaveFile.Read();
        }
        catch (InvalidDataException refused)
        {
            failure = refused.Message;
            Log.Warning($"The saved game cannot be used and was not copied: {failure}");
            return null;
        }

        var isPlain = text.StartsWith('{');
        var profile = TryRead(isPlain ? AES.Encrypt(text, aesPass) : text, out failure);
        if (profile is null || profile.LastSavedTime == DateTime.MinValue)
        {
            // Whatever the game never saved, a blank or another program's JSON, must not win over the backup.
            failure ??= "it was never saved by the game.";
            Log.Warning($"The saved game {PathToPlayerJSON} cannot be used, and {KeepAside()}: {failure}");
            return null;
        }

        if (isPlain)
        {
            SavePlayer(text);
        }

        return profile;
    }

    private string KeepAside()
    {
        try
        {
            return $"was kept as {SaveFile.KeepAside()}";
        }
        catch (Exception error) when (SaveFile.IsAccessError(error) || error is InvalidDataException)
        {
            // A full disk, or something in the copy's way: the backup takes over all the same.
            return $"could not be copied aside ({error.Message})";
        }
    }

    private PlayerData? TryRead(string cipherText, out string? failure)
    {
        try
        {
            var plainText = AES.Decrypt(cipherText, aesPass);
            var profile = GetPlayerData(plainText);
            json = plainText;
            failure = null;
            if (profile.LastSavedTime != DateTime.MinValue)
            {
                Preferences.SetString(playerPrefKey, cipherText);
            }

            return profile;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException or ArgumentException or OverflowException)
        {
            failure = error.Message;
            return null;
        }
    }

    private PlayerData Recover(string? failure)
    {
        var backup = Preferences.GetString(playerPrefKey, "");
        if (backup.Length > 0 && TryRead(backup, out failure) is { } recovered)
        {
            AnalyticsManager.Instance.ReportNewPlayerProfile("Recovered player prefs");
            Log.Warning("The profile was restored from its backup.");
            return recovered;
        }

        AnalyticsManager.Instance.ReportNewPlayerProfile(failure);
        Log.Warning("There is no usable backup of the profile; starting a new one.");
        return new PlayerData();
    }
}
