namespace Quorvin.Data;

// Taking a profile from elsewhere: the cloud, or the folder of an earlier installation.
public sealed partial class PlayerManager
{
    private string? dataRetained;

    /// <summary>The answer to the conflict between the local profile and the retained online one.</summary>
    public void ReplacePlayerDataByUser(bool replaceLocal)
    {
        if (replaceLocal && dataRetained is not null)
        {
            // The save below replaces the file in one step; deleting it first would leave a moment without any.
            player = GetPlayerData(dataRetained);
            player.LastSavedTime = Clock.Now;
        }
        else
        {
            // The file may be a moment behind the live profile.
            SavePlayerOnExit();
            player = GetDataFromJsonFile();
        }

        SavePlayer();
        InitializePlayer();
    }

    /// <summary>Takes the online profile, unless the local one is newer: then the player is asked.</summary>
    public void ReplacePlayerData(string? onlineText)
    {
        if (string.IsNullOrEmpty(onlineText))
        {
            player = FileProfileOrNew();
        }
        else
        {
            var online = GetPlayerData(onlineText);
            if (!SaveFile.Exists)
            {
                online.LastSavedTime = Clock.Now;
            }
            else if (GetDataFromJsonFile() is var local && local.LastSavedTime > online.LastSavedTime)
            {
                dataRetained = onlineText;
                PopupConflictingDataController.Init(local, online);
                PopupConflictingDataController.Show();
                return;
            }

            player = online;
        }

        SavePlayer();
        InitializePlayer();
    }

    /// <summary>Where earlier installations kept their files.</summary>
    public static string GetInternalPath() => Path.Combine(App.DataFolder, "files");

    /// <summary>Copies what the data folder lacks from <see cref="GetInternalPath"/>, the save included.</summary>
    public void CopyInternalFiles()
    {
        var source = GetInternalPath();
        if (!Directory.Exists(source))
        {
            return;
        }

        foreach (var file in Directory.GetFiles(source))
        {
            var target = Path.Combine(App.DataFolder, Path.GetFileName(file));
            if (!File.Exists(target))
            {
                File.Copy(file, target);
            }
        }

        var earlierSave = Path.Combine(source, Path.GetFileName(Preferences.GetString("playerProfile", "")));
        if (!SaveFile.Exists && File.Exists(earlierSave))
        {
            File.Copy(earlierSave, PathToPlayerJSON);
        }
    }

    /// <summary>Does nothing: signing out of the cloud leaves the local profile.</summary>
    public void DeletePlayerData()
    {
    }
}
