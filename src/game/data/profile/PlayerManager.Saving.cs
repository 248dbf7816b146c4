using Common.Cryptography;

namespace Quorvin.Data;

// Writing the profile: the JSON is made on the main thread, the cipher and the disk are left to a worker.
public sealed partial class PlayerManager
{
    private string json = "";

    // Asked for since the last write was prepared: each waits for a write that holds the state it was asked for in.
    private readonly List<Action> awaitingWrite = [];
    private ProfileWrite? onWorker;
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
        if (onSaved is not null)
        {
            awaitingWrite.Add(onSaved);
        }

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

    /// <summary>Marks waiting for a profile that is about to be deleted would outlive it.</summary>
    private void ForgetWhatAwaitsWrites()
    {
        awaitingWrite.Clear();
        onWorker?.TakeOnLanded();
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

    /// <summary>One write. Running it touches nothing of the game, so any thread may.</summary>
    private sealed class ProfileWrite(SaveFile file, string json, string passPhrase, List<Action> onLanded)
    {
        private readonly long ticket = file.TakeTicket();
        private List<Action> onLanded = onLanded;

        /// <summary>The cipher text once it is on disk; null when the write failed or a newer one overtook it.</summary>
        public string? Written { get; private set; }

        public Exception? Failure { get; private set; }

        /// <summary>What is to run on the main thread once this state is on disk. Only the main thread takes it.</summary>
        public List<Action> TakeOnLanded()
        {
            var taken = onLanded;
            onLanded = [];
            return taken;
        }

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
