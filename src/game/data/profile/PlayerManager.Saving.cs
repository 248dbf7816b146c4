using Common.Cryptography;

namespace Quorvin.Data;

// Writing the profile: the JSON is made on the main thread, the cipher and the disk are left to a worker.
public sealed partial class PlayerManager
{
    private string json = "";
    private Action? callback;
    private bool saveRequested;
    private bool saveRoutineRuns;

    /// <summary>Whether a save may take a snapshot of the items in the claw machine: only while they all have their views.</summary>
    public bool SaveAllowed { get; set; }

    /// <summary>Whether a save that was asked for has yet to reach the disk.</summary>
    public bool IsSaving => saveRoutineRuns;

    public void AllowToSave() => SaveAllowed = true;

    /// <summary>Asks for a save. Requests made close together become one write of the latest state.</summary>
    public void SavePlayer()
    {
        saveRequested = true;
        if (!saveRoutineRuns)
        {
            saveRoutineRuns = true;
            StartRoutine(SaveWhileRequested());
        }
    }

    /// <summary>Asks for a save, and runs <paramref name="onSaved"/> on the main thread after the next write that succeeds.</summary>
    public void SavePlayer(Action onSaved)
    {
        callback = onSaved;
        SavePlayer();
    }

    /// <summary>Encrypts and writes a profile's JSON at once.</summary>
    public void SavePlayer(string profileJson)
    {
        json = profileJson;
        var write = new ProfileWrite(SaveFile, profileJson, aesPass);
        write.Run();
        Finish(write);
    }

    /// <summary>Saves at once, for when there may be no further frame.</summary>
    public void SavePlayerOnExit()
    {
        if (ready)
        {
            PreparePlayerToSave();
            SavePlayer(json);
        }
    }

    /// <summary>Makes <paramref name="profile"/> the live one and writes it at once, as it is.</summary>
    public void SetPlayer(PlayerData profile, Action? onSaved)
    {
        player = profile;
        callback = onSaved;
        SavePlayer(ProfileJson.Write(profile));
    }

    public void PreparePlayerToSave()
    {
        var now = Clock.Now;
        if (now < player.LastSavedTime && !player.IsCheating)
        {
            AnalyticsManager.Instance.CheatingPlayer();
            player.IsCheating = true;
        }

        player.LastSavedTime = now;
        SetPlayTime(InitializationManager.Instance.GetTimePlayed());
        if (SaveAllowed)
        {
            SetItemsInTheMachine();
        }

        json = ProfileJson.Write(player);
    }

    public void SetItemsInTheMachine()
    {
        // The machine starts, and fills, while the splash or the curtain is still in front: what counts is that it runs.
        if (SceneObject.Find("/GameController")?.Get<GameController>() is { RunsItsSystems: true })
        {
            player.itemsInTheMachineByMachine[player.currentMachine] = [.. ItemsHelper.GetItems().Select(item => item.ToSaved())];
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

    public byte[] GetByteArrayProgress() => System.Text.Encoding.UTF8.GetBytes(json);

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
                if (ready)
                {
                    PreparePlayerToSave();
                    var write = new ProfileWrite(SaveFile, json, aesPass);
                    yield return Wait.OnWorker(write.Run);
                    Finish(write);
                }
            }
        }
        finally
        {
            saveRoutineRuns = false;
        }
    }

    private void Finish(ProfileWrite write)
    {
        if (write.Failure is { } failure)
        {
            Log.Error($"The game could not be saved to {PathToPlayerJSON}; the last save stays: {failure.Message}");
        }
        else if (write.Written is { } cipherText)
        {
            CloudSavedGameManager.Instance.Save(cipherText);
            var onSaved = callback;
            callback = null;
            onSaved?.Invoke();
        }
    }

    /// <summary>One write. Running it touches nothing of the game, so any thread may.</summary>
    private sealed class ProfileWrite(SaveFile file, string json, string passPhrase)
    {
        private readonly long ticket = file.TakeTicket();

        /// <summary>The cipher text once it is on disk; null when the write failed or a newer one overtook it.</summary>
        public string? Written { get; private set; }

        public Exception? Failure { get; private set; }

        public void Run()
        {
            try
            {
                var cipherText = AES.Encrypt(json, passPhrase);
                Written = file.Write(ticket, cipherText) ? cipherText : null;
            }
            catch (Exception error) when (SaveFile.IsAccessError(error))
            {
                Failure = error;
            }
        }
    }
}
