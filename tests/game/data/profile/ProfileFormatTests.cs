/*
 * Pins down the form of the saved profile: the cipher, the JSON text, the defaults for what is
 * missing, and its independence from the system's culture. Some tests compare text from
 * ProfileJson directly, while others send a profile through a real save and a new start. The
 * expected texts are exact, so a renamed, added or reordered field fails here before it can change
 * the players' files.
 */
using System.Globalization;
using Common.Cryptography;

namespace Quorvin.Tests.Data;

public sealed class ProfileFormatTests
{
    // Encrypted by an independent tool.
    private const string ForeignJson = """{"coins":4321,"tutorialDone":true,"LastSavedTime":"2026-01-02T03:04:05.5+08:00","collectedToys":["a"]}""";
    private const string ForeignSave = "ml4XBe+j/Q9Smzy6bex2nJ6Mth5O745zZlbTcR1NlstMUDsL4SKMYl64SYFuMEYD48h6e94INhfCfiXT+fOobQHLUSwPTxJGAtuR/WHHUipM1rB9+EmF+pI7a+onRTKjwbJNw3E+Hr6AmJ0/Tfusxw==";

    [Fact]
    public void TheCipherAgreesWithAnotherProgramsBothWays()
    {
        using var game = new ReadyRun();
        var passPhrase = GameHost.Current.Settings.SavePassPhrase;
        // The whole cipher text is compared, so Encrypt must give the same output for the same
        // text and pass phrase. A change to the key, mode or padding would show here, and would
        // leave existing saves unreadable.
        Assert.Equal(ForeignSave, AES.Encrypt(ForeignJson, passPhrase));
        // Decrypt must also accept a text whose plus signs have become spaces.
        Assert.Equal(ForeignJson, AES.Decrypt(ForeignSave.Replace('+', ' '), passPhrase));

        game.Reopen(() => File.WriteAllText(game.SavePath, ForeignSave));
        Assert.Equal(4321, game.Profile.coins);
        // 03:04:05.5 at +08:00 is 19:04:05.5 UTC on the day before. The offset must survive the
        // load, or the time would be eight hours out.
        Assert.Equal(new DateTime(2026, 1, 1, 19, 4, 5, 500), game.Profile.LastSavedTime.ToUniversalTime());
    }

    [Fact]
    public void ANewProfileHasEveryFieldInItsPlaceWithItsDefault()
    {
        using var game = new HeadlessRun();
        // A new profile takes its starting times from the host's clock, so the expected text gets
        // the same moment in place of NOW.
        var now = new DateTimeOffset(game.Host.Now).ToString("yyyy-MM-ddTHH:mm:sszzz", CultureInfo.InvariantCulture);
        const string expected = """
            {"id":"","coins":10,"premiumCurrency":0,"tutorialDone":false,"tutorialStep":0,"ratedUs":false,"StartedPlaying":"NOW",
            "IsCheating":false,"limitedOfferExpired":false,"slotsAmount":3,"freeSlotsAmount":1,"currentMachine":"MACHINE_0001",
            "elementsInSlot":[],"collection":{},"blacklistedEggs":[],"collectedToys":[],"timeToGetCoinsPerToy":{},"itemsInTheMachine":[],
            "itemsInTheMachineByMachine":{},"spawnedAdsAmount":0,"currentMachineResets":0,"currentMachineResetsByMachine":{},
            "timeOfLastReset":"0001-01-01T00:00:00","timeOfLastResetByMachine":{},"timeOfMachineReset":{},
            "nextItemGrantingCoins":"9999-12-31T23:59:59.9999999","eggsOpenedAllTime":0,"grabAttemptsAllTime":0,"freeResetRedeemed":false,
            "freeResetsEarned":0,"passcodesEarned":[],"playTimeInSeconds":0.0,"isLinkedToGooglePlay":false,"dailyTasks":{"OPEN_EGGS":0,
            "UNLOCK_TOYS":0,"CLEAR_MACHINE":0,"SPEEDUP_EGG":0,"GRAB_EGG":0,"GRAB_COINS":0,"GRAB_GEMS":0,"COMPLETED_TASK":0,"RESET_MACHINE":0},
            "timeToResetDailyTasks":"0001-01-01T00:00:00","dailyTasksAssigned":{},"dailyTaskDone":{},"currentHat":"HAT_000","ownedHats":[],
            "LastSavedTime":"0001-01-01T00:00:00","didBuyOrMissLimitedOffer":false,"hasReceivedAnyAchievement":false,
            "machineUnlockedSeenNotifications":[],"machineUnlockedPrizeRedeemed":[],"migrationVersion":1,"GooglePlayStatus":-1,"painPoint":-1,
            "eggsOpened":0,"funNumber":-1,"machinesUnlocked":[],"machinesAdCooldown":{},"limitedOfferTime":"NOW","buyLimitedOffer":false,
            "inGameCurrency":{},"hatsSeen":[],"activeBoost":{},"timeOfLastFlyingAdSeen":"0001-01-01T00:00:00",
            "timeToResetDailySpin":"0001-01-01T00:00:00","dailySpinsDoneToday":0,"dailySpinsDoneInALifetime":0,"unlockables":[],
            "premiumChestTimer":"0001-01-01T00:00:00","chestTimer":"0001-01-01T00:00:00","currentPuzzle":null,"piecesIndexesPerPuzzle":{},
            "unseenPiecesIndexesPerPuzzle":{}}
            """;

        // The line breaks in the expected text are only for reading and are removed before the
        // comparison.
        Assert.Equal(expected.ReplaceLineEndings("").Replace("NOW", now), ProfileJson.Write(new PlayerData()));
    }

    [Fact]
    public void TimesFromTheClockCarryTheirOffsetAndMidnightsNone()
    {
        using var game = ReadyRun.AfterTutorial();
        game.Player.SavePlayerOnExit();

        var json = ProfileJson.Write(game.Profile);

        // A local DateTime is written with its offset, and an unspecified one, like the midnight
        // below, without. The fraction is there because the clock has moved on since noon.
        Assert.Matches(@"""LastSavedTime"":""2026-12-26T12:00:[\d.]+[+-]\d\d:\d\d""", json);
        Assert.Contains("\"timeToResetDailyTasks\":\"2026-12-27T00:00:00\"", json);
    }

    [Fact]
    public void AnyTextSurvivesASave()
    {
        // Combines a character outside ASCII, the replacement character, a quote that JSON must
        // escape and an ending that looks like a date, which must not be read as one.
        const string odd = "蛋\uFFFD\"2026-12-26T12:00:00Z";
        using var game = ReadyRun.AfterTutorial();
        game.Player.AddUsedPasscode(odd);
        game.Reopen();

        Assert.Equal([odd], game.Player.GetUsedPasscodes());
    }

    [Fact]
    public void NestedRecordsAreWrittenInTheirFixedForm()
    {
        using var game = new HeadlessRun();
        // An empty slot is a null in the list and has to be written as such, since a slot's
        // position in the list matters.
        var profile = new PlayerData { elementsInSlot = [null, new() { element = "EGG_001", index = 1 }] };
        // Only the position is given, so the rotation must come out as W = 1 with the rest 0.
        // Whole floats keep their ".0".
        profile.itemsInTheMachine.Add(new ItemData { position = new(0.1f, -2, 0), dataId = "P" }.ToSaved());
        profile.dailyTasksAssigned["T"] = new Task { id = "T", taskType = "X", taskAmount = 1, rewardId = "R", taskGroup = 2, rewardAmount = 3 };
        profile.activeBoost["Slot1"] = [new BoostDefinition(new DateTime(2027, 1, 2), new Boost { id = "SPEEDUP" })];

        var json = ProfileJson.Write(profile);

        Assert.Contains("""[null,{"time":"0001-01-01T00:00:00","element":"EGG_001","index":1,"appliedBoosts":[]}]""", json);
        Assert.Contains("""{"positionX":0.1,"positionY":-2.0,"positionZ":0.0,"quaternionW":1.0,"quaternionX":0.0,"quaternionY":0.0,"quaternionZ":0.0,"itemType":null,"dataId":"P"}""", json);
        Assert.Contains("""{"T":{"id":"T","taskType":"X","taskAmount":1,"rewardId":"R","taskGroup":2,"rewardAmount":3}}""", json);
        Assert.Contains("""{"Slot1":[{"availableUntil":"2027-01-02T00:00:00","BoostActive":{"id":"SPEEDUP",""", json);
        // Reading and writing again must give the same text, so nothing is lost or changed on the
        // way, even in the parts not compared above.
        Assert.Equal(json, ProfileJson.Write(ProfileJson.Read(json)));
    }

    [Fact]
    public void MissingAndNullValuesGetTheirDefaults()
    {
        using var game = new HeadlessRun();
        // Nulls are treated by place: a null list or dictionary becomes an empty one, a null task
        // is dropped with its key, and a null slot stays so that the next keeps index 1. The
        // unknown field is ignored.
        var profile = ProfileJson.Read("""
            {"unknown":1,"collectedToys":null,"inGameCurrency":null,"dailyTasks":{"GRAB_EGG":4},"dailyTasksAssigned":{"T":null},
             "piecesIndexesPerPuzzle":{"P":null},"elementsInSlot":[null,{"element":"E","appliedBoosts":null}]}
            """);

        // Coins are absent and get 10. The dictionary of tasks names one type, and the others are
        // filled in with 0 beside it.
        Assert.Equal((10, 4, 0), (profile.coins, profile.dailyTasks["GRAB_EGG"], profile.dailyTasks["RESET_MACHINE"]));
        Assert.Empty(profile.collectedToys);
        Assert.Empty(profile.inGameCurrency);
        Assert.Empty(profile.dailyTasksAssigned);
        Assert.Empty(profile.piecesIndexesPerPuzzle["P"]);
        Assert.Empty(profile.elementsInSlot[1]!.appliedBoosts);
    }

    /// <summary>
    /// Each culture differs in its own way: Turkish in the casing of i, German in the decimal
    /// comma, and Thai in its calendar, where 2026 is 2569.
    /// </summary>
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    public void TheFileDoesNotDependOnTheSystemsCulture(string culture) =>
        Assert.Equal(SaveUnder(CultureInfo.InvariantCulture), SaveUnder(new CultureInfo(culture)));

    /// <summary>
    /// Plays one short game from start to quit under the given culture and returns the file, still
    /// encrypted. Two results can be equal only if the profiles were written alike to the last
    /// character.
    /// </summary>
    private static string SaveUnder(CultureInfo culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            using var game = ReadyRun.AfterTutorial();
            // The minus sign, the thousands and the decimal part are what a culture could write
            // differently.
            game.Profile.itemsInTheMachine.Add(new ItemPlayerData { positionX = -1234.5f });
            game.Player.AddMachineResets(savePlayerImmediately: true);
            game.FinishSaving();
            // Loading also happens under the culture, so a number or date misread here would show
            // in the file.
            game.Reopen();
            game.Quit();
            return File.ReadAllText(game.SavePath);
        }
        finally
        {
            // The culture outlives this method on the thread, so it is put back even when the run
            // fails, or it would leak into later tests.
            CultureInfo.CurrentCulture = before;
        }
    }
}
