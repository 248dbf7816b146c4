/*
 * Checks passcodes from the typed text to the granted reward, with a loopback server in place of
 * the web service. A code that begins with one of the hidden words of the settings is a command
 * and is handled within the game, while other usable codes are sent to the server. The status, the
 * player's belongings and the list of requests that the server received are compared, so a code
 * that should stay local is caught if it leaves.
 */
namespace Quorvin.Tests.Services;

public sealed class PasscodeTests : IDisposable
{
    private const string Coins = """{"success": true, "response": {"coin": 70}}""";

    private readonly LoopbackServer server = new();

    private static HiddenWords Words => GameHost.Current.Settings.HiddenWords;

    public void Dispose() => server.Dispose();

    [Fact]
    public void AGoodReplyIsGrantedAndKeptAndTheCodeCannotBendTheAddress()
    {
        // The slashes, dots, question mark, hash and space would change the path or cut it short
        // if sent as they are. Escaped, they stay one segment, as the request below shows.
        const string Code = "a/../b?c#d e";
        // COIN and gem show that the case of a key does not matter, and HAT_002 with 0 that a hat
        // is granted whatever its quantity.
        server.Answer(200, """{"date": 1, "success": true, "response": {"COIN": 70, "gem": 9, "HAT_002": 0, "TOY_0102": 1, "boost_speedup": 3}}""");
        using var game = server.NewGame();
        game.Profile.id = "me/you";
        var (coins, gems, boosts) = (game.Profile.coins, game.Profile.premiumCurrency, game.Player.GetInGameCurrencyAmount("boost_speedup"));

        // The surrounding blanks are trimmed before sending, and the code is stored without them.
        Assert.Equal(PasscodeStatus.VALID, Check(game, $" {Code}\t"));

        Assert.Equal(["GET /codes/quorvin/me%2Fyou/a%2F..%2Fb%3Fc%23d%20e"], server.Requests);
        Assert.Equal(["PopupGetCoin", "PopupGetGem", "PopupGetHat", "PopupCollectEgg", "PopupGetInGameCurrency"], PopupManager.Instance.Opened.Select(popup => popup.Name));
        // Reading the values after reopening proves that the rewards were saved and not just held
        // in memory.
        game.Reopen();
        Assert.Equal((coins + 70, gems + 9, boosts + 3), (game.Profile.coins, game.Profile.premiumCurrency, game.Player.GetInGameCurrencyAmount("boost_speedup")));
        Assert.True(game.Player.HasHat("HAT_002") && game.Player.HasItem("TOY_0102"));
        Assert.Equal([Code], game.Player.GetUsedPasscodes());
        // Both the plain and the escaped form are looked for, since the log must not reveal a
        // code.
        Assert.DoesNotContain(game.Host.LogLines, line => line.Contains("c#d") || line.Contains("c%23d"));
    }

    /// <summary>
    /// INVALID covers a refusal, an empty body, an error status and silence, even when the error
    /// carries a good body. UNKNOWN is for a reply that arrives but cannot be used. An unknown toy
    /// spoils the whole reply, so the 70 coins beside it are not paid either.
    /// </summary>
    [Theory]
    [InlineData(200, Coins, PasscodeStatus.VALID)]
    [InlineData(200, """{"success": false, "response": "No such code"}""", PasscodeStatus.INVALID)]
    [InlineData(200, "", PasscodeStatus.INVALID)]
    [InlineData(500, Coins, PasscodeStatus.INVALID)]
    [InlineData(LoopbackServer.Silence, "", PasscodeStatus.INVALID)]
    [InlineData(200, "<html>", PasscodeStatus.UNKNOWN)]
    [InlineData(200, """{"success": true, "response": {"coin": 70, "TOY_9999": 1}}""", PasscodeStatus.UNKNOWN)]
    public void OnlyAGoodReplyPaysEvenInASceneWithoutPopups(int status, string body, PasscodeStatus expected)
    {
        using var run = server.Answer(status, body).NewRun().OpenGate();
        var coins = run.Profile.coins;

        Assert.Equal(expected, Check(run, "spring"));

        Assert.Equal(expected == PasscodeStatus.VALID ? (70, 1) : (0, 0), (run.Profile.coins - coins, run.Player.GetUsedPasscodes().Count));
    }

    [Fact]
    public void BlankCodesAndBadCommandsChangeNothingAndAreNotSent()
    {
        using var game = server.NewGame();
        var before = game.Belongings;
        // Besides blanks, these are commands with a missing or malformed number, or one outside
        // what exists. The two dots are listed because escaping leaves them as they are, and in a
        // path they would mean the parent folder.
        string?[] codes =
        [
            null, " \t ", "..", Words.Toy + "many", Words.Toy + "99999", Words.Toy + int.MaxValue, Words.Toys + "101", Words.Toys + "101x150",
            Words.Hat + "999", Words.PieceForMachine + "x", Words.PieceForMachine + "99",
        ];

        Assert.All(codes, code => Assert.Equal(PasscodeStatus.INVALID, Check(game, code)));

        Assert.Equal(before, game.Belongings);
        Assert.Null(game.TopPopup);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void HiddenCommandsAreCarriedOutAndNotSent()
    {
        using var game = server.NewGame();

        Command(Words.Toy + "105", "PopupCollectEgg");
        Command(Words.Toys + "101x2", "PopupCollectEgg");
        Assert.Equal(["TOY_0101", "TOY_0102", "TOY_0103", "TOY_0105"], game.Profile.collectedToys.Order());
        Command(Words.Hat + "002", "PopupGetHat");
        Assert.True(game.Player.HasHat("HAT_002"));
        Command(Words.Piece, "PopupGetPuzzle");
        Command(Words.PieceForMachine + "2", "PopupGetPuzzle");

        var before = game.Belongings;
        Command(Words.ClaimTasks);
        Assert.NotEqual(before, game.Belongings);
        var resets = 0;
        // The event is counted because a reset need not show in the belongings.
        game.Player.OnResetDailyTasks += () => resets++;
        Command(Words.ResetTasks);
        Assert.Equal(1, resets);

        Command(Words.Twirl);
        game.Wait(0.7);
        Assert.Equal(3, Camera.ViewSize);
        Assert.InRange(Camera.ViewRotation, 1, 359);
        // The second twirl starts while the first is still turning. The camera must nevertheless
        // come back to size 5 and rotation 0, not to the values it had in mid-turn.
        Command(Words.Twirl);
        game.Wait(2);
        Assert.Equal((5, 0), (Camera.ViewSize, Camera.ViewRotation));

        // This command asks the game to quit, so it has to come last.
        Command(Words.DeleteData);
        Assert.True(game.Run.QuitRequested);
        Assert.Empty(server.Requests);

        void Command(string code, string? popup = null)
        {
            Assert.Equal(PasscodeStatus.VALID_SHOW_SPECIAL, Check(game, code));
            // Without a popup name the value is compared with itself, so this line tests just the
            // commands that name one.
            Assert.Equal(popup ?? game.TopPopup, game.TopPopup);
            game.CloseAllPopups();
        }
    }

    [Fact]
    public void ACommandWithoutAWordIsOff()
    {
        using var run = server.Answer(404, "").NewRun().OpenGate();
        GameHost.Current = GameHost.Current with { Settings = GameHost.Current.Settings with { HiddenWords = new() } };

        // With no command words set, 101 must not be read as a command with its word left out. It
        // goes to the server as an ordinary code, hence the one request.
        Assert.Equal(PasscodeStatus.INVALID, Check(run, "101"));
        Assert.Single(server.Requests);
    }

    private static PasscodeStatus Check(HeadlessRun run, string? code)
    {
        List<PasscodeStatus> answers = [];
        PasscodeManager.Instance.CheckPasscode(code, answers.Add);
        run.Frames(3);
        // Exactly one answer has to arrive within the three frames; none or two would fail here.
        return Assert.Single(answers);
    }
}
