using System.Security.Cryptography;
using Common.Cryptography;
using Newtonsoft.Json;

namespace Quorvin.Data;

/// <summary>
/// The profile on disk: reading it, recovering it when the file is damaged, and writing it. The JSON is made on the main thread,
/// the cipher and the disk are left to a worker. It never sets the live profile; the player manager does, with what this reads.
/// </summary>
internal sealed class ProfileSaving(PlayerManager owner)
{
    private readonly string aesPass = GameHost.Current.Settings.SavePassPhrase;

    // Asked for since the last write was prepared: each waits for a write that holds the state it was asked for in.
    private readonly List<Action> awaitingWrite = [];
    private SaveFile? saveFile;
    private string json = "";
    private ProfileWrite? onWorker;
    private bool saveRequested;
    private bool saveRoutineRuns;

    public static string PathToPlayerJSON => Path.Combine(App.DataFolder, PlayerManager.fileName);

    /// <summary>Whether a save may take a snapshot of the items in the claw machine: only while they all have their views.</summary>
    public bool SaveAllowed { get; set; }

    /// <summary>Whether a save that was asked for has yet to reach the disk.</summary>
    public bool IsSaving => saveRoutineRuns;

    public bool HasSaveFile => SaveFile.Exists;

    private SaveFile SaveFile => saveFile ??= new SaveFile(PathToPlayerJSON);

    private PlayerData Profile => owner.player;

    public static PlayerData GetPlayerData(string json) => ProfileJson.Read(json);

    /// <summary>Where earlier installations kept their files.</summary>
    public static string GetInternalPath() => Path.Combine(App.DataFolder, "files");

    public void AllowToSave() => SaveAllowed = true;

    /// <summary>Asks for a save. Requests made close together become one write of the latest state.</summary>
    public void SavePlayer()
    {
        saveRequested = true;
        if (!saveRoutineRuns)
        {
            saveRoutineRuns = true;
            owner.StartRoutine(SaveWhileRequested());
        }
    }

    /// <summary>Asks for a save, and runs <paramref name="onSaved"/> on the main thread once a write that holds the profile as it is now has landed.</summary>
    public void SavePlayer(Action onSaved)
    {
        awaitingWrite.Add(onSaved);
        SavePlayer();
    }

    /// <summary>
    /// Saves, and makes a mark in the preferences, such as a used code, once the profile that holds what it paid is on disk:
    /// made earlier, it could reach the disk first, and a kill in between would keep the mark and lose the payment. It is then
    /// written at once, which leaves a kill only the moment between the two writes to keep the payment without its mark.
    /// </summary>
    public void SavePlayerThenMark(Action mark) => SavePlayer(() =>
    {
        mark();
        Preferences.Save();
    });

    /// <summary>Encrypts and writes a profile's JSON at once.</summary>
    public void SavePlayer(string profileJson)
    {
        json = profileJson;

        // Made later than a write still on the worker, this one vouches for that one's state too, and a quit may not wait for that one.
        var write = new ProfileWrite(SaveFile, profileJson, aesPass, [.. onWorker?.TakeOnLanded() ?? [], .. TakeAwaitingWrite()]);
        write.Run();
        Finish(write);
    }

    /// <summary>Saves at once, for when there may be no further frame.</summary>
    public void SavePlayerOnExit()
    {
        if (owner.ready)
        {
            PreparePlayerToSave();
            SavePlayer(json);
        }
    }

    /// <summary>Writes <paramref name="profile"/> at once, as it is.</summary>
    public void WriteNow(PlayerData profile, Action? onSaved)
    {
        if (onSaved is not null)
        {
            awaitingWrite.Add(onSaved);
        }

        SavePlayer(ProfileJson.Write(profile));
    }

    public void PreparePlayerToSave()
    {
        var now = Clock.Now;
        if (now < Profile.LastSavedTime && !Profile.IsCheating)
        {
            AnalyticsManager.Instance.CheatingPlayer();
            Profile.IsCheating = true;
        }

        Profile.LastSavedTime = now;
        owner.SetPlayTime(InitializationManager.Instance.GetTimePlayed());
        if (SaveAllowed)
        {
            SetItemsInTheMachine();
        }

        json = ProfileJson.Write(Profile);
    }

    public void SetItemsInTheMachine()
    {
        // The machine starts, and fills, while the splash or the curtain is still in front: what counts is that it runs.
        if (SceneObject.Find("/GameController")?.Get<GameController>() is { RunsItsSystems: true })
        {
            Profile.itemsInTheMachineByMachine[Profile.currentMachine] = [.. ItemsHelper.GetItems().Select(item => item.ToSaved())];
        }
    }

    /// <summary>Takes a last snapshot of a machine that is about to be torn down, and allows no other until items have views again.</summary>
    public void KeepItemsOfClosingMachine()
    {
        if (SaveAllowed)
        {
            SetItemsInTheMachine();
            SaveAllowed = false;
        }
    }

    /// <summary>Runs the serializer once, as a save would.</summary>
    public void WarmUp()
    {
        // Its first run is slow; better here, behind the splash, than at the first grab.
        json = ProfileJson.Write(Profile);
    }

    public byte[] GetByteArrayProgress() => System.Text.Encoding.UTF8.GetBytes(json);

    /// <summary>Deletes the save file, and forgets what waits for writes of the profile that it held.</summary>
    public void DeleteSaveFile()
    {
        // Marks waiting for a profile that is about to be deleted would outlive it.
        awaitingWrite.Clear();
        onWorker?.TakeOnLanded();
        SaveFile.Delete();
    }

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

    public PlayerData FileProfileOrNew() => SaveFile.Exists ? GetDataFromJsonFile() : new PlayerData();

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

    private IEnumerator<Wait> SaveWhileRequested()
    {
        try
        {
            while (saveRequested)
            {
                // The caller's operation may be half done; the profile is whole again between frames.
                yield return Wait.Frame;
                saveRequested = false;

                // Until the saved profile is loaded, the live one is a blank that must not replace it.
                if (owner.ready)
                {
                    PreparePlayerToSave();
                    var write = onWorker = new ProfileWrite(SaveFile, json, aesPass, TakeAwaitingWrite());
                    yield return Wait.OnWorker(write.Run);
                    onWorker = null;
                    Finish(write);
                }
            }
        }
        finally
        {
            saveRoutineRuns = false;
            onWorker = null;
        }
    }

    private List<Action> TakeAwaitingWrite()
    {
        List<Action> taken = [.. awaitingWrite];
        awaitingWrite.Clear();
        return taken;
    }

    private void Finish(ProfileWrite write)
    {
        if (write.Failure is { } failure)
        {
            Log.Error($"The game could not be saved to {PathToPlayerJSON}; the last save stays: {failure.Message}");

            // They wait for the next write that lands, which holds their state too.
            awaitingWrite.InsertRange(0, write.TakeOnLanded());
            return;
        }

        if (write.Written is { } cipherText)
        {
            CloudSavedGameManager.Instance.Save(cipherText);
        }

        // A write that a newer one overtook is on disk in that newer form, which was made later and so holds this state.
        write.TakeOnLanded().ForEach(onSaved => onSaved());
    }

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
                Preferences.SetString(PlayerManager.playerPrefKey, cipherText);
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
        var backup = Preferences.GetString(PlayerManager.playerPrefKey, "");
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
