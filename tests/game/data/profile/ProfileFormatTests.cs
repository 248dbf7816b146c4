using System.Globalization;
using System.Text.Json;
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
        Assert.Equal(ForeignSave, AES.Encrypt(ForeignJson, passPhrase));
        Assert.Equal(ForeignJson, AES.Decrypt(ForeignSave.Replace('+', ' '), passPhrase));

        game.Reopen(() => File.WriteAllText(game.SavePath, ForeignSave));
        Assert.Equal(4321, game.Profile.coins);
        Assert.Equal(new DateTime(2026, 1, 1, 19, 4, 5, 500), game.Profile.LastSavedTime.ToUniversalTime());
    }

    [Fact]
    public void EveryFieldIsWrittenInItsFixedForm()
    {
        using var game = new HeadlessRun();
        var profile = new PlayerData { elementsInSlot = [null, new() { element = "EGG_001", index = 1 }] };
        profile.itemsInTheMachine.Add(new ItemData { position = new(0.1f, -2, 0), dataId = "P" }.ToSaved());
        profile.dailyTasksAssigned["T"] = new Task { id = "T", taskType = "X", taskAmount = 1, rewardId = "R", taskGroup = 2, rewardAmount = 3 };

        var json = ProfileJson.Write(profile);

        Assert.Equal(66, JsonSerializer.Deserialize<JsonElement>(json).EnumerateObject().Count());
        Assert.StartsWith("""{"id":"","coins":10,"premiumCurrency":0,"tutorialDone":false,"tutorialStep":0,"ratedUs":false,"StartedPlaying":""", json);
        Assert.EndsWith("""
            "currentPuzzle":null,"piecesIndexesPerPuzzle":{},"unseenPiecesIndexesPerPuzzle":{}}
            """, json);
        Assert.Contains("""[null,{"time":"0001-01-01T00:00:00","element":"EGG_001","index":1,"appliedBoosts":[]}]""", json);
        Assert.Contains("""{"positionX":0.1,"positionY":-2.0,"positionZ":0.0,"quaternionW":1.0,"quaternionX":0.0,"quaternionY":0.0,"quaternionZ":0.0,"itemType":null,"dataId":"P"}""", json);
        Assert.Contains("""{"T":{"id":"T","taskType":"X","taskAmount":1,"rewardId":"R","taskGroup":2,"rewardAmount":3}}""", json);
        Assert.Contains("\"nextItemGrantingCoins\":\"9999-12-31T23:59:59.9999999\"", json);
        Assert.Equal(json, ProfileJson.Write(ProfileJson.Read(json)));
    }

    [Fact]
    public void MissingAndNullValuesGetTheirDefaults()
    {
        using var game = new HeadlessRun();
        var profile = ProfileJson.Read("""
            {"unknown":1,"collectedToys":null,"inGameCurrency":null,"dailyTasks":{"GRAB_EGG":4},"dailyTasksAssigned":{"T":null},
             "piecesIndexesPerPuzzle":{"P":null},"elementsInSlot":[null,{"element":"E","appliedBoosts":null}]}
            """);

        Assert.Equal((10, 4, 0), (profile.coins, profile.dailyTasks["GRAB_EGG"], profile.dailyTasks["RESET_MACHINE"]));
        Assert.Empty(profile.collectedToys);
        Assert.Empty(profile.inGameCurrency);
        Assert.Empty(profile.dailyTasksAssigned);
        Assert.Empty(profile.piecesIndexesPerPuzzle["P"]);
        Assert.Empty(profile.elementsInSlot[1]!.appliedBoosts);
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    public void TheFileDoesNotDependOnTheSystemsCulture(string culture) =>
        Assert.Equal(SaveUnder(CultureInfo.InvariantCulture), SaveUnder(new CultureInfo(culture)));

    private static string SaveUnder(CultureInfo culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            using var game = ReadyRun.AfterTutorial();
            game.Profile.itemsInTheMachine.Add(new ItemPlayerData { positionX = -1234.5f });
            game.Player.AddMachineResets(savePlayerImmediately: true);
            game.FinishSaving();
            game.Reopen();
            game.Quit();
            return File.ReadAllText(game.SavePath);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
