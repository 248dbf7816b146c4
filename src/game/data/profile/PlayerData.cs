namespace Quorvin.Data;

/// <summary>The player's whole saved state. The names and the order of the fields are the save file's format.</summary>
public sealed class PlayerData
{
    public const string FirstMachine = "MACHINE_0001";

    public string id = "";
    public int coins = 10;
    public int premiumCurrency;
    public bool tutorialDone;
    public int tutorialStep;
    public bool ratedUs;
    public DateTime StartedPlaying = Clock.DeviceNow;
    public bool IsCheating;
    public bool limitedOfferExpired;
    public int slotsAmount = 3;
    public int freeSlotsAmount = 1;
    public string currentMachine = FirstMachine;

    /// <summary>The hatching slots by index; null is an empty slot.</summary>
    public List<PlayerSlotContains?> elementsInSlot = [];
    public Dictionary<string, List<string>> collection = [];
    public List<string> blacklistedEggs = [];
    public List<string> collectedToys = [];
    public Dictionary<string, DateTime> timeToGetCoinsPerToy = [];

    // itemsInTheMachine, currentMachineResets and timeOfLastReset date from when there was one machine.
    // They seed the tables by machine that follow them.
    public List<ItemPlayerData> itemsInTheMachine = [];
    public Dictionary<string, List<ItemPlayerData>> itemsInTheMachineByMachine = [];
    public int spawnedAdsAmount;
    public int currentMachineResets;
    public Dictionary<string, int> currentMachineResetsByMachine = [];
    public DateTime timeOfLastReset = DateTime.MinValue;
    public Dictionary<string, DateTime> timeOfLastResetByMachine = [];
    public Dictionary<string, DateTime> timeOfMachineReset = [];
    public DateTime nextItemGrantingCoins = DateTime.MaxValue;
    public int eggsOpenedAllTime;
    public int grabAttemptsAllTime;
    public bool freeResetRedeemed;
    public int freeResetsEarned;
    public List<string> passcodesEarned = [];
    public double playTimeInSeconds;
    public bool isLinkedToGooglePlay;

    /// <summary>Today's progress by task type; <see cref="TaskTypes.Completed"/> once the task of that type is done.</summary>
    public Dictionary<string, int> dailyTasks = TaskTypes.NewCounters();
    public DateTime timeToResetDailyTasks = DateTime.MinValue;
    public Dictionary<string, Task> dailyTasksAssigned = [];

    /// <summary>The completed tasks by id: false until the reward is claimed, true after.</summary>
    public Dictionary<string, bool> dailyTaskDone = [];
    public string currentHat = "HAT_000";
    public List<string> ownedHats = [];
    public DateTime LastSavedTime = DateTime.MinValue;
    public bool didBuyOrMissLimitedOffer;
    public bool hasReceivedAnyAchievement;
    public List<string> machineUnlockedSeenNotifications = [];
    public List<string> machineUnlockedPrizeRedeemed = [];
    public int migrationVersion = 1;
    public int GooglePlayStatus = -1;

    /// <summary>The value of <see cref="eggsOpened"/> from which a new toy is guaranteed.</summary>
    public int painPoint = -1;
    public int eggsOpened;
    public int funNumber = -1;
    public List<string> machinesUnlocked = [];
    public Dictionary<string, DateTime> machinesAdCooldown = [];
    public DateTime limitedOfferTime = Clock.DeviceNow;
    public bool buyLimitedOffer;
    public Dictionary<string, int> inGameCurrency = [];
    public List<string> hatsSeen = [];
    public Dictionary<string, List<BoostDefinition>> activeBoost = [];
    public DateTime timeOfLastFlyingAdSeen = DateTime.MinValue;
    public DateTime timeToResetDailySpin = DateTime.MinValue;
    public int dailySpinsDoneToday;
    public int dailySpinsDoneInALifetime;
    public List<string> unlockables = [];
    public DateTime premiumChestTimer = DateTime.MinValue;
    public DateTime chestTimer = DateTime.MinValue;
    public string? currentPuzzle;
    public Dictionary<string, List<int>> piecesIndexesPerPuzzle = [];
    public Dictionary<string, List<int>> unseenPiecesIndexesPerPuzzle = [];
}
