/*
 * Turns game events into named records with key and value pairs and hands each to Analytics.Send,
 * which writes it at once as a JSON line. Purchases that report just a price share SendPurchase.
 * Events about the player's progress read it from PlayerManager during the call, so calling before
 * or after the change decides the numbers. No state is kept here.
 */
using System.Globalization;
using static System.FormattableString;

namespace Quorvin.Services;

/// <summary>One operation for each analytics event. Reports are matched by these names, misspelt ones included.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    private static PlayerManager Player => PlayerManager.Instance;

    /// <summary>
    /// Counted afresh at each use: with 4 toys collected, ToyUnlockled sends TOY_5_UNLOCKED, since
    /// it adds the toy that is not recorded yet.
    /// </summary>
    private static int ToyCount => Player.GetcollectedToys().Count;

    public void BoostPurchased(int cost, string id) => SendPurchase($"BOOST_{id}_PURCHASED", cost);

    public void CoinsPackPurchased(int cost, string id)
    {
        Log.Info(Invariant($"COINS PURCHASE: {cost}   {id}"));
        SendPurchase($"COINSPACK_{id}_PURCHASED", cost);
    }

    public void MachineResetedWithGems(int cost) => SendPurchase("MACHINE_RESETED_GEMS", cost);

    public void MachineResetedWithAd() => Analytics.Send("MACHINE_RESETED_AD");

    public void DailyRewardUsed() => Analytics.Send("DAILY_REWARD_NORMAL");

    public void DailyRewardUsedWithAd() => Analytics.Send("DAILY_REWARD_AD");

    public void HatGachaPurchased(int cost) => SendPurchase("HAT_GACHA_PURCHASED", cost);

    /// <summary>
    /// Bypasses SendPurchase because the hat goes along as a second value, not as part of the name.
    /// </summary>
    public void HatPurchasedWithGems(int cost, string hatId) => Analytics.Send("HAT_PURCHASED_GEMS", ("gemscost", cost), ("hat", hatId));

    public void Slot02Purchased(int cost) => SendPurchase("SLOT_02_PURCHASED", cost);

    public void Slot03Purchased(int cost) => SendPurchase("SLOT_03_PURCHASED", cost);

    /// <summary>Call it before the new toy is recorded.</summary>
    public void ToyUnlockled(string eggId, string toyId) => Analytics.Send(Invariant($"TOY_{ToyCount + 1}_UNLOCKED"));

    public void TutorialSteps(string stepName) => Analytics.Send(stepName);

    /// <summary>
    /// Only the fact is sent; the passcode itself stays out of the event.
    /// </summary>
    public void PasscodeEntered(string passcode) => Analytics.Send("PASSCODE_ENTER");

    public void CheatingPlayer() => Analytics.Send("CHEATING_PLAYER", PreparePlayer());

    /// <summary>
    /// The hat's key must differ from the player's keys, because a repeated key keeps only its last
    /// value.
    /// </summary>
    public void HatDuplicatedNoReward(string hatId) => Analytics.Send("HAT_DUPLICATED_NO_REWARD", [.. PreparePlayer(), ("hatId", hatId)]);

    public void ReportFlyingAdWatched() => Analytics.Send("FLYNG_AD_WATCHED");

    public void ReportWorldUnlockedWithGems(string machineId, int cost) =>
        Analytics.Send("WORLD_UNLOCKED_WITH_GEMS", ("machineId", machineId), ("gemscost", cost));

    public void ReportNewPuzzlePiece()
    {
        // Read once so that name and data agree: 7 pieces give PUZZLE_7_UNLOCKED with
        // puzzlesPieces 7. Nothing is added to the count, unlike for toys.
        var pieces = Player.GetAllPuzzlePiecesUnlockedAmount();
        Analytics.Send(Invariant($"PUZZLE_{pieces}_UNLOCKED"), ("puzzlesPieces", pieces), ("toysAmount", ToyCount));
    }

    public void ErrorOnEggContontent(string egg, string eggContent) => Analytics.Send("ERROR_ON_EGG_CONTENT", ("egg", egg), ("eggContent", eggContent));

    public void ErrorOnEggNotFound(string egg) => Analytics.Send("ERROR_ON_EGG_NOT_FOUND", ("egg", egg));

    public void ReportDirectories() =>
        Analytics.Send("PERSISTENT_PATH_DIRECTORIES", ("internalPath", PlayerManager.GetInternalPath()), ("persistentPath", App.DataFolder));

    /// <summary>Sends nothing.</summary>
    public void ReportNewPlayerProfile(string? errorMessage)
    {
    }

    /// <summary>Sends nothing.</summary>
    public void SendFirebaseAnalytic(string analytic)
    {
    }

    private static void SendPurchase(string name, int gems) => Analytics.Send(name, ("gemscost", gems));

    /// <summary>
    /// The toy count goes as text, so its JSON value is quoted: "12", not 12.
    /// </summary>
    private static (string Key, object? Value)[] PreparePlayer() =>
    [
        ("slotsUnlocked", Player.GetFreeSlotsAmount()),
        ("machineResets", Player.GetCurrentMachineResets()),
        ("totalToysUnlocked", ToyCount.ToString(CultureInfo.InvariantCulture)),
        ("totalCoins", Player.GetCoins()),
    ];
}
