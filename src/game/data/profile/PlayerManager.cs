namespace Quorvin.Data;

/// <summary>The single owner of the live profile: it loads it, changes it, tells listeners and saves it.</summary>
public sealed partial class PlayerManager : Singleton<PlayerManager>
{
    private const string ResetRequestKey = "RessetingGame";
    private const int SlotCount = 3;

    public PlayerData player = new();

    /// <summary>Set once the profile is loaded and initialised.</summary>
    public bool ready;

    public PlayerData GetPlayer() => player;

    public string GetPlayerId() => player.id;

    public void SetPlayTime(double seconds) => player.playTimeInSeconds += seconds;

    public TimeSpan GetPlayTime() => TimeSpan.FromSeconds(player.playTimeInSeconds);

    /// <summary>Makes the profile in <see cref="player"/> fit to play with.</summary>
    public void InitializePlayer()
    {
        MigrationManager.RunMigrations(player);
        if (IsTutorialDone() && Preferences.GetInt(ResetRequestKey) != 1)
        {
            player.tutorialStep = FinishedTutorialStep;
        }
        else
        {
            // A tutorial cannot be resumed halfway, so whoever left it starts again.
            Preferences.Delete(ResetRequestKey);
            player = new PlayerData();
        }

        EnsureDailyTasks(force: !AreAssignedTasksUsable());
        EnsureDailySpins(force: false);
        EnsurePainPoint();
        LeaveClosedMachine();
        KeepWaitsIfClockWentBack();
        while (player.elementsInSlot.Count < SlotCount)
        {
            player.elementsInSlot.Add(null);
        }

        if (player.ownedHats.Count == 0)
        {
            player.ownedHats.Add(player.currentHat);
        }

        ready = true;
    }

    /// <summary>Forgets all progress and settings, and ends the game.</summary>
    public void DeleteDataAndQuit()
    {
        ForgetWhatAwaitsWrites();
        SaveFile.Delete();
        Preferences.DeleteAll();

        // Quitting saves the live profile once more; this makes the next start discard it.
        Preferences.SetInt(ResetRequestKey, 1);
        App.Quit();
    }

    protected override void OnCreate()
    {
        if (!SaveFile.Exists)
        {
            ChangeNameToTheProfile();
        }
    }

    protected override void OnStart() => After(Wait.Until(PreFetchAndCacheThings.Instance.IsReady), Load);

    protected override void OnUpdate()
    {
        if (ready)
        {
            EnsureDailyTasks(force: false);
        }
    }

    private static DateTime NextMidnight() => DateTime.SpecifyKind(Clock.Now.Date.Plus(TimeSpan.FromDays(1)), DateTimeKind.Unspecified);

    private void Load()
    {
        minimumPainPoint = Config.GetInt("minimum_pain_point");
        maximumPainPoint = Config.GetInt("maximum_pain_point");
        try
        {
            player = GetDataFromJsonFile();
        }
        catch (Exception error) when (SaveFile.IsAccessError(error))
        {
            // The save may be sound. Playing on with a new profile would overwrite it.
            App.Fail($"The saved game {PathToPlayerJSON} cannot be opened, and was left as it is: {error.Message}");
            return;
        }

        InitializePlayer();

        // The serializer's first run is slow; better here, behind the splash, than at the first grab.
        json = ProfileJson.Write(player);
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

    private void LeaveClosedMachine()
    {
        var now = Clock.Now;
        var machine = Machine.GetMachineById(player.currentMachine);
        if (machine is null || (machine.isTimeLimited && (machine.timeLimitedEndParsed <= now || machine.timeLimitedStartParsed > now)))
        {
            player.currentMachine = PlayerData.FirstMachine;
        }
    }
}
