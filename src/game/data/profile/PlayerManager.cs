namespace Quorvin.Data;

/// <summary>
/// The single owner of the live profile: it loads it, changes it, tells listeners and saves it. The rest of the game calls its
/// operations here, and each is done by the part that keeps that share of the profile's rules and state: the save pipeline,
/// the wallet, the hatching slots and so on. The live profile itself is kept here, since loading and a cloud answer replace it.
/// </summary>
public sealed partial class PlayerManager : Singleton<PlayerManager>
{
    public const string fileName = "heolcr.srm";

    /// <summary>The preference that holds the cipher text of the last profile that could be read.</summary>
    public const string playerPrefKey = "srmcgdmclhecr";

    private const string ResetRequestKey = "RessetingGame";

    public PlayerData player = new();

    /// <summary>Set once the profile is loaded and initialised.</summary>
    public bool ready;

    private readonly ProfileSaving saving;
    private readonly Wallet wallet;
    private readonly TutorialProgress tutorial;
    private readonly DailyTaskBook dailyTasks;
    private readonly DailyRewards dailyRewards;
    private readonly HatchingSlots slots;
    private readonly PainPoint painPoint;
    private readonly CollectedToys toys;
    private readonly OwnedHats hats;
    private readonly MachineRefills refills;
    private readonly PlayedMachines machines;
    private readonly PuzzlePieces puzzles;
    private readonly Offers offers;
    private readonly ServiceMarks marks;

    // An online profile kept while the player decides between it and the newer local one.
    private string? dataRetained;

    public PlayerManager()
    {
        saving = new ProfileSaving(this);
        wallet = new Wallet(this);
        tutorial = new TutorialProgress(this);
        dailyTasks = new DailyTaskBook(this, tutorial);
        dailyRewards = new DailyRewards(this);
        slots = new HatchingSlots(this);
        painPoint = new PainPoint(this);
        toys = new CollectedToys(this, wallet);
        hats = new OwnedHats(this);
        refills = new MachineRefills(this, toys);
        machines = new PlayedMachines(this, refills, saving, tutorial);
        puzzles = new PuzzlePieces(this);
        offers = new Offers(this);
        marks = new ServiceMarks(this);
    }

    public PlayerData GetPlayer() => player;

    public string GetPlayerId() => player.id;

    public void SetPlayTime(double seconds) => player.playTimeInSeconds += seconds;

    public TimeSpan GetPlayTime() => TimeSpan.FromSeconds(player.playTimeInSeconds);

    /// <summary>Makes the profile in <see cref="player"/> fit to play with.</summary>
    public void InitializePlayer()
    {
        MigrationManager.RunMigrations(player);
        if (tutorial.IsTutorialDone() && Preferences.GetInt(ResetRequestKey) != 1)
        {
            player.tutorialStep = FinishedTutorialStep;
        }
        else
        {
            // A tutorial cannot be resumed halfway, so whoever left it starts again.
            Preferences.Delete(ResetRequestKey);
            player = new PlayerData();
        }

        dailyTasks.EnsurePlayableDailyTasks();
        dailyRewards.EnsureDailySpins(force: false);
        painPoint.EnsurePainPoint();
        machines.LeaveClosedMachine();
        KeepWaitsIfClockWentBack();
        slots.AddMissingSlots();
        hats.OwnWornHat();

        ready = true;
    }

    /// <summary>Forgets all progress and settings, and ends the game.</summary>
    public void DeleteDataAndQuit()
    {
        saving.DeleteSaveFile();
        Preferences.DeleteAll();

        // Quitting saves the live profile once more; this makes the next start discard it.
        Preferences.SetInt(ResetRequestKey, 1);
        App.Quit();
    }

    /// <summary>Makes <paramref name="profile"/> the live one and writes it at once, as it is.</summary>
    public void SetPlayer(PlayerData profile, Action? onSaved)
    {
        player = profile;
        saving.WriteNow(profile, onSaved);
    }

    public void LoadFallback()
    {
        player = saving.FileProfileOrNew();
        InitializePlayer();
    }

    /// <summary>The answer to the conflict between the local profile and the retained online one.</summary>
    public void ReplacePlayerDataByUser(bool replaceLocal)
    {
        if (replaceLocal && dataRetained is not null)
        {
            // The save below replaces the file in one step; deleting it first would leave a moment without any.
            player = ProfileSaving.GetPlayerData(dataRetained);
            player.LastSavedTime = Clock.Now;
        }
        else
        {
            // The file may be a moment behind the live profile.
            saving.SavePlayerOnExit();
            player = saving.GetDataFromJsonFile();
        }

        saving.SavePlayer();
        InitializePlayer();
    }

    /// <summary>Takes the online profile, unless the local one is newer: then the player is asked.</summary>
    public void ReplacePlayerData(string? onlineText)
    {
        if (string.IsNullOrEmpty(onlineText))
        {
            player = saving.FileProfileOrNew();
        }
        else
        {
            var online = ProfileSaving.GetPlayerData(onlineText);
            if (!saving.HasSaveFile)
            {
                online.LastSavedTime = Clock.Now;
            }
            else if (saving.GetDataFromJsonFile() is var local && local.LastSavedTime > online.LastSavedTime)
            {
                dataRetained = onlineText;
                PopupConflictingDataController.Init(local, online);
                PopupConflictingDataController.Show();
                return;
            }

            player = online;
        }

        saving.SavePlayer();
        InitializePlayer();
    }

    /// <summary>Does nothing: signing out of the cloud leaves the local profile.</summary>
    public void DeletePlayerData()
    {
    }

    // Hooks for debug buttons that would cheat. They do nothing.
    public void DebugAddPremiumCurrency()
    {
    }

    public void DebugAddCoins()
    {
    }

    public void DebugGiveAllToys()
    {
    }

    public void DebugGiveSomeToys()
    {
    }

    public void DeleteAndRestartPlayer()
    {
    }

    protected override void OnCreate()
    {
        if (!saving.HasSaveFile)
        {
            saving.ChangeNameToTheProfile();
        }
    }

    protected override void OnStart() => After(Wait.Until(PreFetchAndCacheThings.Instance.IsReady), Load);

    protected override void OnUpdate()
    {
        if (ready)
        {
            dailyTasks.EnsureDailyTasks(force: false);
        }
    }

    private void Load()
    {
        painPoint.ReadBounds();
        try
        {
            player = saving.GetDataFromJsonFile();
        }
        catch (Exception error) when (SaveFile.IsAccessError(error))
        {
            // The save may be sound. Playing on with a new profile would overwrite it.
            App.Fail($"The saved game {ProfileSaving.PathToPlayerJSON} cannot be opened, and was left as it is: {error.Message}");
            return;
        }

        InitializePlayer();
        saving.WarmUp();
    }

    /// <summary>
    /// Eggs and refills keep the wait that they had at the last save, or putting a wrong clock right would stop the game.
    /// The daily rewards keep their dates, so that no day can be had twice.
    /// </summary>
    private void KeepWaitsIfClockWentBack()
    {
        var lost = player.LastSavedTime - Clock.Now;
        if (lost <= TimeSpan.Zero)
        {
            return;
        }

        foreach (var egg in player.elementsInSlot.OfType<PlayerSlotContains>())
        {
            egg.time = Earlier(egg.time);
        }

        player.timeOfMachineReset = player.timeOfMachineReset.ToDictionary(refill => refill.Key, refill => Earlier(refill.Value));
        player.machinesAdCooldown = player.machinesAdCooldown.ToDictionary(rest => rest.Key, rest => Earlier(rest.Value));

        DateTime Earlier(DateTime time) => time.Ticks > lost.Ticks ? time.Plus(-lost) : time;
    }
}
