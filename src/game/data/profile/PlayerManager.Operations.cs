/*
 * Gives the rest of the game one surface over the profile, while the rules live in part objects
 * such as saving, wallet, dailyTasks, slots and refills. A call passes its arguments unchanged to
 * one part and hands back that part's result, so checks on range, null or duplicates belong there.
 * Events work the same way: subscribing here adds the handler to the part's own event.
 * TutorialDone is the exception that joins two parts, and the order of its two calls matters. The
 * delegate types and shared constants are declared here, so changing a signature affects the part
 * as well as its subscribers.
 */
namespace Quorvin.Data;

// What the rest of the game asks of the profile, each passed on to the part that keeps that share of it.
public sealed partial class PlayerManager
{
    // The save pipeline: reading, recovering and writing the profile.

    /// <inheritdoc cref="ProfileSaving.SaveAllowed"/>
    public bool SaveAllowed
    {
        // Getter and setter both go to saving and no copy is kept here, so the save pipeline and
        // the callers look at the same value.
        get => saving.SaveAllowed;
        set => saving.SaveAllowed = value;
    }

    /// <inheritdoc cref="ProfileSaving.IsSaving"/>
    public bool IsSaving => saving.IsSaving;

    /// <summary>
    /// Static, so text can be turned into a profile without touching the live one.
    /// ReplacePlayerData relies on this: it parses the online text and compares LastSavedTime
    /// before it replaces anything.
    /// </summary>
    public static PlayerData GetPlayerData(string json) => ProfileSaving.GetPlayerData(json);

    /// <inheritdoc cref="ProfileSaving.GetInternalPath"/>
    public static string GetInternalPath() => ProfileSaving.GetInternalPath();

    public void AllowToSave() => saving.AllowToSave();

    /// <inheritdoc cref="ProfileSaving.SavePlayer()"/>
    public void SavePlayer() => saving.SavePlayer();

    /// <inheritdoc cref="ProfileSaving.SavePlayer(Action)"/>
    public void SavePlayer(Action onSaved) => saving.SavePlayer(onSaved);

    /// <inheritdoc cref="ProfileSaving.SavePlayerThenMark"/>
    public void SavePlayerThenMark(Action mark) => saving.SavePlayerThenMark(mark);

    /// <inheritdoc cref="ProfileSaving.SavePlayer(string)"/>
    public void SavePlayer(string profileJson) => saving.SavePlayer(profileJson);

    /// <inheritdoc cref="ProfileSaving.SavePlayerOnExit"/>
    public void SavePlayerOnExit() => saving.SavePlayerOnExit();

    public void PreparePlayerToSave() => saving.PreparePlayerToSave();

    public void SetItemsInTheMachine() => saving.SetItemsInTheMachine();

    /// <inheritdoc cref="ProfileSaving.KeepItemsOfClosingMachine"/>
    public void KeepItemsOfClosingMachine() => saving.KeepItemsOfClosingMachine();

    public byte[] GetByteArrayProgress() => saving.GetByteArrayProgress();

    /// <inheritdoc cref="ProfileSaving.GetDataFromJsonFile"/>
    public PlayerData GetDataFromJsonFile() => saving.GetDataFromJsonFile();

    /// <summary>
    /// Makes the same call as GetDataFromJsonFile under a second name. Despite the Try, nothing is
    /// caught here and no success flag is returned, so an exception from the part reaches the
    /// caller.
    /// </summary>
    public PlayerData TryToDeserializePlayer() => saving.GetDataFromJsonFile();

    /// <inheritdoc cref="ProfileSaving.DecryptString"/>
    public PlayerData DecryptString(string cipherText) => saving.DecryptString(cipherText);

    /// <inheritdoc cref="ProfileSaving.ChangeNameToTheProfile"/>
    public void ChangeNameToTheProfile() => saving.ChangeNameToTheProfile();

    /// <inheritdoc cref="ProfileSaving.CopyInternalFiles"/>
    public void CopyInternalFiles() => saving.CopyInternalFiles();

    // The wallet: coins, gems, the in-game currencies and what the store delivers.

    /// <summary>Followed by a boost token's id, the preference that is 1 until the player has been pointed at new tokens.</summary>
    public const string BoostArrowKey = "TutorialArrow_";

    /// <summary>
    /// The new total comes before the old amount: a rise from 100 to 150 is passed as 150, 100.
    /// Both are ints, so a handler that swaps them still compiles.
    /// </summary>
    public delegate void ChangeCoins(int newTotalAmount, int oldAmount, bool isGranting, bool enableSound);

    /// <summary>
    /// New before old, as with coins, but there is no isGranting flag. A handler that must tell a
    /// gain from a spend has to compare the two amounts.
    /// </summary>
    public delegate void ChangePremiumCurrency(int newAmount, int oldAmount, bool enableSound);

    /// <summary>
    /// The order is reversed here: old amount first, then new. Code copied from a coin or gem
    /// handler would compile and read the change backwards, so 3 to 5 would look like 5 to 3.
    /// </summary>
    public delegate void ChangeInGameCurrency(string currencyName, int oldamount, int newAmount);

    /// <summary>
    /// The handler list lives in the wallet, so this class cannot raise the event itself. Removal
    /// needs a delegate with the same target and method as the one added; a lambda written out
    /// again does not match and stays subscribed.
    /// </summary>
    public event ChangeCoins? OnChangeCoins
    {
        add => wallet.OnChangeCoins += value;
        remove => wallet.OnChangeCoins -= value;
    }

    /// <summary>
    /// A subscribed object stays reachable through the wallet until it is removed, so short-lived
    /// screens must unsubscribe when they close.
    /// </summary>
    public event ChangePremiumCurrency? OnChangePremiumCurrency
    {
        add => wallet.OnChangePremiumCurrency += value;
        remove => wallet.OnChangePremiumCurrency -= value;
    }

    /// <summary>
    /// Subscribing reaches into wallet at once, so that part has to be in place before the first
    /// handler is added.
    /// </summary>
    public event ChangeInGameCurrency? OnChangeInGameCurrency
    {
        add => wallet.OnChangeInGameCurrency += value;
        remove => wallet.OnChangeInGameCurrency -= value;
    }

    public int GetCoins() => wallet.GetCoins();

    public int GetPremiumCurrency() => wallet.GetPremiumCurrency();

    /// <inheritdoc cref="Wallet.GrantCoins"/>
    public void GrantCoins(int amount, bool grantCoinsToPlayer = true, bool informCoins = true, bool enableSound = true) => wallet.GrantCoins(amount, grantCoinsToPlayer, informCoins, enableSound);

    /// <inheritdoc cref="Wallet.GrantGems"/>
    public void GrantGems(int amount, bool grantGemsToPlayer = true, bool informGems = true, bool enableSound = true) => wallet.GrantGems(amount, grantGemsToPlayer, informGems, enableSound);

    /// <summary>
    /// Three bools in a row are passed on by position. Their order must match the wallet's method,
    /// since a swap would compile and change the meaning. Callers do well to name them. Unlike
    /// GrantCoins, this one returns a result.
    /// </summary>
    public bool GiveCoins(int amount, bool grantCoins = true, bool informCoins = true, bool enableSound = true) => wallet.GiveCoins(amount, grantCoins, informCoins, enableSound);

    /// <summary>
    /// Gems follow the same argument order as GiveCoins, so a change to one signature should be
    /// weighed for both.
    /// </summary>
    public bool GiveGems(int amount, bool grantGems = true, bool informGems = true, bool enableSound = true) => wallet.GiveGems(amount, grantGems, informGems, enableSound);

    /// <summary>
    /// The bool is the caller's sign of how the spending went; ignoring it would hand out goods
    /// without knowing whether they were paid for.
    /// </summary>
    public bool SpendCoins(int amount) => wallet.SpendCoins(amount);

    public bool SpendGems(int amount) => wallet.SpendGems(amount);

    /// <summary>
    /// ChargeCurrency takes the same id and amount but returns nothing, so a caller that needs a
    /// yes or no has to ask here first.
    /// </summary>
    public bool HasEnoughCurrency(string currencyId, int amount) => wallet.HasEnoughCurrency(currencyId, amount);

    /// <inheritdoc cref="Wallet.ChargeCurrency"/>
    public void ChargeCurrency(string currencyId, int amount) => wallet.ChargeCurrency(currencyId, amount);

    public int GetInGameCurrencyAmount(string currency) => wallet.GetInGameCurrencyAmount(currency);

    /// <inheritdoc cref="Wallet.GiveInGameCurrency"/>
    public void GiveInGameCurrency(string currency, int amount) => wallet.GiveInGameCurrency(currency, amount);

    /// <inheritdoc cref="Wallet.SpendInGameCurrency"/>
    public bool SpendInGameCurrency(string currency, int amount, bool controlEventOutside = false) => wallet.SpendInGameCurrency(currency, amount, controlEventOutside);

    public void TriggerOnChangeInGameCurrency(string currency) => wallet.TriggerOnChangeInGameCurrency(currency);

    public void GiveStoreItemToPlayer(string productId) => wallet.GiveStoreItemToPlayer(productId);

    public bool HasCurrency(IAP item) => wallet.HasCurrency(item);

    public bool BuyCoins(IAP item) => wallet.BuyCoins(item);

    // The tutorial.

    public const int FinishedTutorialStep = 7;

    /// <summary>
    /// Carries no arguments, so a handler has to ask the manager for whatever state it needs.
    /// </summary>
    public delegate void TutorialDoneEvent();

    /// <summary>
    /// A handler that runs inside tutorial.Finish() still sees the earlier daily tasks, because
    /// TutorialDone deals the new ones after Finish has returned.
    /// </summary>
    public event TutorialDoneEvent? OnTutorialDone
    {
        add => tutorial.OnTutorialDone += value;
        remove => tutorial.OnTutorialDone -= value;
    }

    /// <summary>
    /// Static, so it has no access to the profile of a particular manager and can be called when no
    /// instance is at hand.
    /// </summary>
    internal static void RememberTutorialFinished() => TutorialProgress.RememberTutorialFinished();

    /// <summary>Ends the tutorial and deals the first daily tasks. The caller saves.</summary>
    public void TutorialDone()
    {
        // Must return before the deal below. If it throws, the exception leaves TutorialDone and
        // no tasks are dealt.
        tutorial.Finish();

        // Dealt here, and not by the tutorial's part, since the daily tasks ask that part whether the tutorial is over.
        dailyTasks.ResetDailyTasks();
    }

    public bool IsTutorialDone() => tutorial.IsTutorialDone();

    public int GetTutorialStep() => tutorial.GetTutorialStep();

    /// <summary>
    /// Moves the step without the deal of daily tasks that TutorialDone makes, so code that ends
    /// the tutorial should go through TutorialDone.
    /// </summary>
    public void AdvanceTutorialStep() => tutorial.AdvanceTutorialStep();

    /// <summary>
    /// The step goes on unchecked. Passing FinishedTutorialStep, which is 7, is possible, but this
    /// method does not follow it with ResetDailyTasks.
    /// </summary>
    public void SetTutorialStep(int step) => tutorial.SetTutorialStep(step);

    // The daily tasks.

    internal const int TasksPerDay = 4;

    public delegate void CompletedDailyTask(string dailyTasksCompleted);

    public delegate void DailyTaskIncreased(string taskId);

    /// <summary>
    /// Brings no list of the new tasks; a handler reads them back through GetDailyTasks or
    /// GetDailyTasksAssigned.
    /// </summary>
    public delegate void ResetDailyTasksEvent();

    public event CompletedDailyTask? OnCompletedDailyTask
    {
        add => dailyTasks.OnCompletedDailyTask += value;
        remove => dailyTasks.OnCompletedDailyTask -= value;
    }

    public event DailyTaskIncreased? OnDailyTaskIncreased
    {
        add => dailyTasks.OnDailyTaskIncreased += value;
        remove => dailyTasks.OnDailyTaskIncreased -= value;
    }

    /// <summary>
    /// Kept by dailyTasks, so a handler added here also hears a reset that the part starts on its
    /// own, not just one asked for through this class.
    /// </summary>
    public event ResetDailyTasksEvent? OnResetDailyTasks
    {
        add => dailyTasks.OnResetDailyTasks += value;
        remove => dailyTasks.OnResetDailyTasks -= value;
    }

    /// <inheritdoc cref="DailyTaskBook.EnsureDailyTasks"/>
    public void EnsureDailyTasks(bool force = false) => dailyTasks.EnsureDailyTasks(force);

    /// <summary>
    /// TutorialDone makes this same call on the part directly. Changes added to this wrapper alone
    /// would therefore be missed when the tutorial ends.
    /// </summary>
    public void ResetDailyTasks() => dailyTasks.ResetDailyTasks();

    /// <inheritdoc cref="DailyTaskBook.ResetDailyTasksAtTimer"/>
    public void ResetDailyTasksAtTimer() => dailyTasks.ResetDailyTasksAtTimer();

    /// <summary>
    /// The result is a DateTime, a moment and not a length of time. A countdown has to subtract the
    /// current time from it.
    /// </summary>
    public DateTime GetTimeToResetDailyTask() => dailyTasks.GetTimeToResetDailyTask();

    /// <inheritdoc cref="DailyTaskBook.IncreaseDailyTaskWithType"/>
    public void IncreaseDailyTaskWithType(string taskType, int increase = 1) => dailyTasks.IncreaseDailyTaskWithType(taskType, increase);

    /// <summary>
    /// Task is the definition of a daily task here, not a unit of asynchronous work, so there is
    /// nothing to await. The string and the definition are passed separately, and nothing here
    /// checks that they belong together.
    /// </summary>
    public bool CheckDailyTask(string task, Task taskConfig) => dailyTasks.CheckDailyTask(task, taskConfig);

    public bool IsTutorialFinishedHackyCheck(string taskType) => dailyTasks.IsTutorialFinishedHackyCheck(taskType);

    /// <inheritdoc cref="DailyTaskBook.IsTaskComplete"/>
    public bool IsTaskComplete(string key) => dailyTasks.IsTaskComplete(key);

    public bool IsTaskClaimed(string key) => dailyTasks.IsTaskClaimed(key);

    public void MarkTaskAsClaimed(string key) => dailyTasks.MarkTaskAsClaimed(key);

    public bool IsAbleToClaimRewardForAllTasks() => dailyTasks.IsAbleToClaimRewardForAllTasks();

    public List<Task> GetTaskByType(string type) => dailyTasks.GetTaskByType(type);

    /// <summary>
    /// May return null, so the caller has to test the result before using it.
    /// </summary>
    public Task? GetTaskFromAssigned(string taskId) => dailyTasks.GetTaskFromAssigned(taskId);

    /// <summary>
    /// Declared as non-null, in contrast to GetTaskFromAssigned. Use that one when the absence of a
    /// task is an expected answer.
    /// </summary>
    public Task GetTaskById(string id) => dailyTasks.GetTaskById(id);

    /// <inheritdoc cref="DailyTaskBook.ReturnCompletedAllTask"/>
    public Task? ReturnCompletedAllTask() => dailyTasks.ReturnCompletedAllTask();

    public Dictionary<string, Task> GetDailyTasksAssigned() => dailyTasks.GetDailyTasksAssigned();

    public Dictionary<string, int> GetDailyTasks() => dailyTasks.GetDailyTasks();

    // The daily spins and chests.

    /// <inheritdoc cref="DailyRewards.EnsureDailySpins"/>
    public void EnsureDailySpins(bool force = false) => dailyRewards.EnsureDailySpins(force);

    public void ResetDailySpins() => dailyRewards.ResetDailySpins();

    public void AddDailySpinDoneToday() => dailyRewards.AddDailySpinDoneToday();

    public int GetDailySpinsDoneToday() => dailyRewards.GetDailySpinsDoneToday();

    public int GetDailySpinsDoneInALifetime() => dailyRewards.GetDailySpinsDoneInALifetime();

    /// <summary>
    /// A moment again, despite a name that reads like a duration; GetTotalSecondsToNextDailySpin is
    /// the member that returns a number of seconds.
    /// </summary>
    public DateTime GetTimeToResetDailySpins() => dailyRewards.GetTimeToResetDailySpins();

    /// <summary>
    /// A double, so it can hold a fraction of a second. A display that casts 59.9 to int shows 59,
    /// so the rounding should be chosen on purpose.
    /// </summary>
    public double GetTotalSecondsToNextDailySpin() => dailyRewards.GetTotalSecondsToNextDailySpin();

    public bool IsAbleToClaimDailyChest() => dailyRewards.IsAbleToClaimDailyChest();

    public bool IsAbleToClaimDailyPremiumChest() => dailyRewards.IsAbleToClaimDailyPremiumChest();

    public bool IsAbleToClaimAnyDailyChest() => dailyRewards.IsAbleToClaimAnyDailyChest();

    public bool HasAnyChestBeenClaimed() => dailyRewards.HasAnyChestBeenClaimed();

    /// <summary>
    /// Takes no time, so the part chooses the moment. A caller cannot set a timer of its own length
    /// through this method.
    /// </summary>
    public void SetDailyChestTimer() => dailyRewards.SetDailyChestTimer();

    public void SetDailyPremiumChestTimer() => dailyRewards.SetDailyPremiumChestTimer();

    public DateTime GetDailyChestTimer() => dailyRewards.GetDailyChestTimer();

    public DateTime GetDailyPremiumChestTimer() => dailyRewards.GetDailyPremiumChestTimer();

    /// <inheritdoc cref="DailyRewards.GetADailyChestTimer"/>
    public DateTime GetADailyChestTimer() => dailyRewards.GetADailyChestTimer();

    // The hatching slots and the boosts on them.

    /// <inheritdoc cref="HatchingSlots.SlotName"/>
    public static string SlotName(int index) => HatchingSlots.SlotName(index);

    public int GetPlayerSlots() => slots.GetPlayerSlots();

    /// <inheritdoc cref="HatchingSlots.GetFreeSlotsAmount"/>
    public int GetFreeSlotsAmount() => slots.GetFreeSlotsAmount();

    /// <inheritdoc cref="HatchingSlots.GetFreeSlot"/>
    public string? GetFreeSlot() => slots.GetFreeSlot();

    /// <summary>
    /// Reports by its bool whether a slot was opened, and not which one; GetPlayerSlots gives a
    /// number to read afterwards.
    /// </summary>
    public bool UnlockSlot() => slots.UnlockSlot();

    /// <inheritdoc cref="HatchingSlots.GrantEgg"/>
    public void GrantEgg(string elementId, int index) => slots.GrantEgg(elementId, index);

    /// <summary>
    /// Expects a finished DateTime, not a number of seconds. PercentageTimeLeft differs in this,
    /// since its time argument is an int.
    /// </summary>
    public void SetTimerForEggAtIndex(int index, DateTime time) => slots.SetTimerForEggAtIndex(index, time);

    /// <summary>
    /// Finds the slot by its button and not by an index, so the caller needs a live ISlotButton to
    /// use it.
    /// </summary>
    public void ModifyEggTime(ISlotButton button, DateTime finish) => slots.ModifyEggTime(button, finish);

    public void FreeSlot(int index) => slots.FreeSlot(index);

    /// <summary>
    /// Null is a possible answer and has to be handled before the content is read.
    /// </summary>
    public PlayerSlotContains? GetSlotContent(int index) => slots.GetSlotContent(index);

    /// <summary>
    /// The list itself is declared non-null but its entries may be null, so a loop has to test an
    /// entry before reading it.
    /// </summary>
    public List<PlayerSlotContains?> GetAllSlots() => slots.GetAllSlots();

    /// <inheritdoc cref="HatchingSlots.PercentageTimeLeft"/>
    public float PercentageTimeLeft(int index, int time) => slots.PercentageTimeLeft(index, time);

    /// <summary>
    /// Takes the whole Boost, while IsboostApplied and MarkAppliedBoostForSlot take a string, so a
    /// caller that moves between them must convert.
    /// </summary>
    public void BuyBoostForSlot(int slotIndex, Boost boost) => slots.BuyBoostForSlot(slotIndex, boost);

    public List<string> GetBoostForSlot(int slotIndex) => slots.GetBoostForSlot(slotIndex);

    public bool IsboostApplied(ISlotButton button, string boost) => slots.IsboostApplied(button, boost);

    /// <summary>
    /// The finish is an absolute moment: a boost of 60 seconds is passed as the current time plus
    /// 60 seconds, not as 60.
    /// </summary>
    public void MarkAppliedBoostForSlot(int slot, string boostName, DateTime finish) => slots.MarkAppliedBoostForSlot(slot, boostName, finish);

    /// <summary>
    /// Wants the slot as a string, where the neighbouring methods take an int. SlotName turns an
    /// index into that name.
    /// </summary>
    public void CheckExpiredBoosts(string slot) => slots.CheckExpiredBoosts(slot);

    /// <inheritdoc cref="HatchingSlots.CheckIfBoostIsApplied"/>
    public void CheckIfBoostIsApplied() => slots.CheckIfBoostIsApplied();

    /// <summary>
    /// Free text shared with IsUnlocked: the compiler cannot catch a misspelt id, so both calls
    /// should use the same constant.
    /// </summary>
    public void SetUnlockable(string unlockable) => slots.SetUnlockable(unlockable);

    public bool IsUnlocked(string unlockable) => slots.IsUnlocked(unlockable);

    // The pain point: the guarantee of a new toy.

    public void EnsurePainPoint() => painPoint.EnsurePainPoint();

    /// <inheritdoc cref="PainPoint.IsPlayerInPainPointForEggs"/>
    public bool IsPlayerInPainPointForEggs() => painPoint.IsPlayerInPainPointForEggs();

    public void ResetPlayerPainPoint() => painPoint.ResetPlayerPainPoint();

    public void IncrementEggsOpened() => painPoint.IncrementEggsOpened();

    public int GetAllEggsOpened() => painPoint.GetAllEggsOpened();

    // The collected toys.

    public delegate void NewToyUnlockedInMachine(string machineId);

    public event NewToyUnlockedInMachine? OnNewToyUnlockedInMachine
    {
        add => toys.OnNewToyUnlockedInMachine += value;
        remove => toys.OnNewToyUnlockedInMachine -= value;
    }

    public bool HasItem(string itemId) => toys.HasItem(itemId);

    /// <inheritdoc cref="CollectedToys.GrantItem"/>
    public void GrantItem(string itemId, bool grantToy = true, bool informToy = true) => toys.GrantItem(itemId, grantToy, informToy);

    public List<string> GetcollectedToys() => toys.GetcollectedToys();

    /// <summary>
    /// NextRefillFromNow counts this list to choose the row that sets a machine's refill time.
    /// Changing which toys it returns would therefore also move the refills.
    /// </summary>
    public List<string> GetcollectedToys(string machine) => toys.GetcollectedToys(machine);

    public DateTime GetNextTimerWihtFreeCoins() => toys.GetNextTimerWihtFreeCoins();

    /// <summary>
    /// Returns nothing in spite of its name, so the caller learns no amount from it;
    /// ToyHasFreeCoins is the question to ask beforehand.
    /// </summary>
    public void GetFreeCoinsPerToy(Toy toy) => toys.GetFreeCoinsPerToy(toy);

    public bool ToyHasFreeCoins(Toy toy) => toys.ToyHasFreeCoins(toy);

    // The hats.

    public bool HasHat(string hatId) => hats.HasHat(hatId);

    public List<string> GetOwnedHats() => hats.GetOwnedHats();

    public void GrantHat(string hatId, bool grantHat = true) => hats.GrantHat(hatId, grantHat);

    /// <summary>
    /// The id is declared non-null, while GetCurrentHatDefinition may return null. Having an id is
    /// thus no promise that a definition comes with it.
    /// </summary>
    public string GetCurrentHatId() => hats.GetCurrentHatId();

    /// <inheritdoc cref="OwnedHats.GetCurrentHatDefinition"/>
    public Hat? GetCurrentHatDefinition() => hats.GetCurrentHatDefinition();

    /// <summary>
    /// The bool tells the caller how the change went; a screen that ignores it may show a hat that
    /// was not put on.
    /// </summary>
    public bool SetCurrentHat(string hatId) => hats.SetCurrentHat(hatId);

    public bool IsHatSeen(string hat) => hats.IsHatSeen(hat);

    public void MarkHatSeen(string hat) => hats.MarkHatSeen(hat);

    public List<string> GetHatSeen() => hats.GetHatSeen();

    // The machines.

    /// <inheritdoc cref="PlayedMachines.MachineToDisplay"/>
    public string currentMachineToDisplay
    {
        get => machines.MachineToDisplay;
        set => machines.MachineToDisplay = value;
    }

    public string GetCurrentMachine() => machines.GetCurrentMachine();

    /// <inheritdoc cref="PlayedMachines.SetCurrentMachine"/>
    public void SetCurrentMachine(string machineId) => machines.SetCurrentMachine(machineId);

    /// <summary>
    /// Calls a method of the part, while currentMachineToDisplay goes through the part's
    /// MachineToDisplay property. A change to how the value is read has to consider both routes.
    /// </summary>
    public string GetCurrentMachineToDisplay() => machines.GetCurrentMachineToDisplay();

    public void SetCurrentMachineToDisplay(string machineId) => machines.SetCurrentMachineToDisplay(machineId);

    public bool IsMachineUnlocked(string machineId) => machines.IsMachineUnlocked(machineId);

    /// <summary>
    /// Takes no bool, so this call cannot be used to lock a machine again. The prize and the
    /// notification have marks of their own, set by the two setters below.
    /// </summary>
    public void MarkUnlockedMachine(string machineId) => machines.MarkUnlockedMachine(machineId);

    public List<string> GetAllMachinesUnlocked() => machines.GetAllMachinesUnlocked();

    public bool IsMachineUnlockedPrizeRedeemed(string machineId) => machines.IsMachineUnlockedPrizeRedeemed(machineId);

    public void SetMachineUnlockedPrizeRedeemed(string machineId) => machines.SetMachineUnlockedPrizeRedeemed(machineId);

    public bool IsMachineUnlockedNotificationSeen(string machineId) => machines.IsMachineUnlockedNotificationSeen(machineId);

    public void SetMachineUnlockedNotificationSeen(string machineId) => machines.SetMachineUnlockedNotificationSeen(machineId);

    /// <inheritdoc cref="PlayedMachines.GetItemsInTheMachine"/>
    public List<ItemData>? GetItemsInTheMachine() => machines.GetItemsInTheMachine();

    /// <inheritdoc cref="PlayedMachines.ForgetItemsInTheMachine"/>
    public void ForgetItemsInTheMachine() => machines.ForgetItemsInTheMachine();

    public Dictionary<string, List<ItemPlayerData>> GetMachinesContent() => machines.GetMachinesContent();

    // The machines' refills.

    public void CheckCurrentMachineResets(string? machineId = null) => refills.CheckCurrentMachineResets(machineId);

    /// <summary>
    /// Asks nothing in spite of its name: it returns no value, so use HasTimeOfLastReset for a yes
    /// or no.
    /// </summary>
    public void CheckTimeOfLastReset(string? machineId = null) => refills.CheckTimeOfLastReset(machineId);

    /// <summary>
    /// A null id is handed on as it is; which machine it stands for is settled further in, not in
    /// this method.
    /// </summary>
    public int GetCurrentMachineResets(string? machineId = null) => refills.GetCurrentMachineResets(machineId);

    public DateTime GetTimeOfLastReset(string? machineId = null) => refills.GetTimeOfLastReset(machineId);

    public bool HasTimeOfLastReset(string? machineId = null) => refills.HasTimeOfLastReset(machineId);

    /// <inheritdoc cref="MachineRefills.AddMachineResets"/>
    public void AddMachineResets(bool savePlayerImmediately, string? machineId = null) => refills.AddMachineResets(savePlayerImmediately, machineId);

    /// <inheritdoc cref="MachineRefills.GetTImeToResetMachine"/>
    public DateTime GetTImeToResetMachine(string? machineId = null) => refills.GetTImeToResetMachine(machineId);

    /// <inheritdoc cref="MachineRefills.CalculateAllMachineResets"/>
    public List<DateTime> CalculateAllMachineResets() => refills.CalculateAllMachineResets();

    /// <inheritdoc cref="MachineRefills.IsTutorialReadyForMachineCleaned"/>
    public bool IsTutorialReadyForMachineCleaned() => refills.IsTutorialReadyForMachineCleaned();

    public int GetFreeResetsAmount() => refills.GetFreeResetsAmount();

    public void SetFreeResetRedeemed(bool redeemed) => refills.SetFreeResetRedeemed(redeemed);

    public void GrantFreeReset(int amount) => refills.GrantFreeReset(amount);

    public DateTime GetAdMachineCooldown(string? machineId = null) => refills.GetAdMachineCooldown(machineId);

    /// <summary>
    /// The id may be null but has no default, because C# wants optional parameters after required
    /// ones. A caller that means the current machine has to write null.
    /// </summary>
    public void SetAdMachineCooldown(string? machineId, DateTime time) => refills.SetAdMachineCooldown(machineId, time);

    // The puzzle pieces.

    public delegate void NewPuzzlePieceGranted(string puzzleId, int index);

    /// <summary>
    /// Has the same parameters as NewPuzzlePieceGranted but is a separate type. One method can be
    /// subscribed to both events, yet a stored delegate of one type cannot be handed to the other.
    /// </summary>
    public delegate void UnseenPuzzlePieceDiscovered(string puzzleId, int index);

    public event NewPuzzlePieceGranted? OnNewPuzzlePieceGranted
    {
        add => puzzles.OnNewPuzzlePieceGranted += value;
        remove => puzzles.OnNewPuzzlePieceGranted -= value;
    }

    public event UnseenPuzzlePieceDiscovered? OnPuzzlePieceMarkedAsSeen
    {
        add => puzzles.OnPuzzlePieceMarkedAsSeen += value;
        remove => puzzles.OnPuzzlePieceMarkedAsSeen -= value;
    }

    /// <inheritdoc cref="PuzzlePieces.GetProperPuzzleForPlayerProgress"/>
    public PuzzleConfig? GetProperPuzzleForPlayerProgress(string machineId) => puzzles.GetProperPuzzleForPlayerProgress(machineId);

    /// <summary>
    /// Null is a legal value on both sides: it may come back from here, and SetCurrentPuzzleId
    /// accepts it.
    /// </summary>
    public string? GetCurrentPuzzleId() => puzzles.GetCurrentPuzzleId();

    public void SetCurrentPuzzleId(string? puzzleId) => puzzles.SetCurrentPuzzleId(puzzleId);

    /// <inheritdoc cref="PuzzlePieces.GrantNewPuzzlePiece"/>
    public bool GrantNewPuzzlePiece(string machineId) => puzzles.GrantNewPuzzlePiece(machineId);

    /// <summary>
    /// No index is given, so the choice of piece is left to the part, and the bool reports the
    /// result. AddPuzzlePieceToPuzzleAsUnseen is the one that takes an index from its caller.
    /// </summary>
    public bool AddPuzzlePieceToPuzzle(string puzzleId) => puzzles.AddPuzzlePieceToPuzzle(puzzleId);

    public void AddPuzzlePieceToPuzzleAsUnseen(string puzzleId, int newIndex) => puzzles.AddPuzzlePieceToPuzzleAsUnseen(puzzleId, newIndex);

    public void MarkPuzzlePieceAsSeen(string puzzleId, int index) => puzzles.MarkPuzzlePieceAsSeen(puzzleId, index);

    public bool HasPuzzle(string puzzleId) => puzzles.HasPuzzle(puzzleId);

    /// <summary>
    /// Expects a puzzle id. IsAbleToReceivePuzzlePieceInTheMachine asks a like question with a
    /// machine id, and as both are strings, the compiler accepts a mix-up.
    /// </summary>
    public bool IsAbleToReceivePuzzlePieceInPuzzle(string puzzleId) => puzzles.IsAbleToReceivePuzzlePieceInPuzzle(puzzleId);

    public bool IsPuzzleCompleted(string puzzleId) => puzzles.IsPuzzleCompleted(puzzleId);

    public bool IsPuzzlePieceUnseen(string puzzleId, int index) => puzzles.IsPuzzlePieceUnseen(puzzleId, index);

    /// <inheritdoc cref="PuzzlePieces.IsPuzzlePieceAlreadyDiscovered"/>
    public bool IsPuzzlePieceAlreadyDiscovered(string puzzleId, int index) => puzzles.IsPuzzlePieceAlreadyDiscovered(puzzleId, index);

    /// <summary>
    /// The list may be null, so test it before looping. GetPuzzleUnseenPiecesAmount returns a plain
    /// int for callers that need just the number.
    /// </summary>
    public List<int>? GetUnseenPuzzlePiecesIndexes(string puzzleId) => puzzles.GetUnseenPuzzlePiecesIndexes(puzzleId);

    public int GetPuzzleUnseenPiecesAmount(string puzzleId) => puzzles.GetPuzzleUnseenPiecesAmount(puzzleId);

    public bool AreAnyUnseenPuzzlePieceInPuzzle(string puzzleId) => puzzles.AreAnyUnseenPuzzlePieceInPuzzle(puzzleId);

    public int GetPuzzleUnlockedPiecesAmount(string puzzleId) => puzzles.GetPuzzleUnlockedPiecesAmount(puzzleId);

    /// <summary>
    /// Discovered and unlocked pieces are counted by separate methods of the part, so one number
    /// must not be put in place of the other.
    /// </summary>
    public int GetPuzzleDiscoveredPiecesAmount(string puzzleId) => puzzles.GetPuzzleDiscoveredPiecesAmount(puzzleId);

    public int GetAllPuzzlePiecesUnlockedAmount() => puzzles.GetAllPuzzlePiecesUnlockedAmount();

    public bool IsAnyPuzzlePieceUnlocked() => puzzles.IsAnyPuzzlePieceUnlocked();

    public int GetCompletedPuzzlesAmount(string machineId) => puzzles.GetCompletedPuzzlesAmount(machineId);

    public bool AreAnyUnseenPuzzlePieceInMachine(string machineId) => puzzles.AreAnyUnseenPuzzlePieceInMachine(machineId);

    public bool AreAllPuzzleCompletedForMachine(string machineId) => puzzles.AreAllPuzzleCompletedForMachine(machineId);

    public bool IsAbleToReceivePuzzlePieceInTheMachine(string machineId) => puzzles.IsAbleToReceivePuzzlePieceInTheMachine(machineId);

    public void DebugResetAllPuzzles() => puzzles.DebugResetAllPuzzles();

    // The offers and the prompt to rate the game.

    /// <inheritdoc cref="Offers.DebugTime"/>
    public DateTime? debugTime
    {
        get => offers.DebugTime;
        set => offers.DebugTime = value;
    }

    /// <inheritdoc cref="Offers.CalculateTimeLimitedOffer"/>
    public DateTime? CalculateTimeLimitedOffer() => offers.CalculateTimeLimitedOffer();

    public void ShowStarterPack() => offers.ShowStarterPack();

    public void MarkProfileThatRatedUs() => offers.MarkProfileThatRatedUs();

    /// <summary>
    /// Gives an answer and opens nothing here; showing the prompt is left to the caller.
    /// </summary>
    public bool ShowRateUs() => offers.ShowRateUs();

    public void DebugAddSecondsToDebugTime(int seconds) => offers.DebugAddSecondsToDebugTime(seconds);

    // The marks that other services keep.

    public int GetSpawnedAdsAmount() => marks.GetSpawnedAdsAmount();

    public void AddSpawnedAdsAmount() => marks.AddSpawnedAdsAmount();

    public DateTime GetTimeOfLastFlyingAdSeen() => marks.GetTimeOfLastFlyingAdSeen();

    public bool IsFlyingAdSeenSometimeBefore() => marks.IsFlyingAdSeenSometimeBefore();

    public void SetTimeOfLastFlyingAdSeen() => marks.SetTimeOfLastFlyingAdSeen();

    public void AddUsedPasscode(string passcode) => marks.AddUsedPasscode(passcode);

    public List<string> GetUsedPasscodes() => marks.GetUsedPasscodes();

    /// <summary>
    /// A setter in spite of its name, read back by GetGooglePlayStatus. The number is passed on
    /// without a check.
    /// </summary>
    public void GooglePlayStatus(int status) => marks.GooglePlayStatus(status);

    public int GetGooglePlayStatus() => marks.GetGooglePlayStatus();

    public bool HasReceivedAnyAchievement() => marks.HasReceivedAnyAchievement();

    /// <summary>
    /// Accepts false as well as true, so the flag can be cleared through here.
    /// </summary>
    public void SetAchievementReceivedFlag(bool received) => marks.SetAchievementReceivedFlag(received);
}
