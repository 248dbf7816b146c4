/*
 * Covers the gift code popup and the three ways a gift can arrive: codes built into the settings,
 * codes answered by the channel, and promo claims reported through NetState. The constructor notes
 * the balances and opens the popup, so each test starts at the code field and measures gains
 * through Won. The answer appears in the same field the player types in, which is why several
 * tests check what the next key does to it.
 */
using Fennork.NetPromo;
using static Quorvin.Playtest.GameDriver;
using static Quorvin.Ui.PopupPasscodeController;

namespace Quorvin.Tests.Ui;

public sealed class GiftCodeTests : IDisposable
{
    /// <summary>
    /// Sets up one built-in code, worth 200 gems, together with the marker that tells built-in
    /// codes from those sent to the channel.
    /// </summary>
    private readonly GameDriver game = AfterTutorial(configure: host => host with
    {
        Settings = host.Settings with { GiftCodeMarker = "TEST", GiftCodes = new() { ["TEST123"] = 200 } },
    });

    private readonly (int Coins, int Gems) start;

    public GiftCodeTests()
    {
        start = (game.Player.GetCoins(), game.Player.GetPremiumCurrency());
        OpenPopup();
    }

    /// <summary>
    /// Measured against the balances at construction, so gains add up over a test, also across
    /// Reopen.
    /// </summary>
    private (int Coins, int Gems) Won => (game.Player.GetCoins() - start.Coins, game.Player.GetPremiumCurrency() - start.Gems);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABuiltInCodePaysOncePerComputerAndStaysOutOfTheLog()
    {
        game.Type("TEST123");
        game.Press(Key.Enter);
        Assert.Equal((Redeemed, (0, 200)), (TextOf("CodeField/Code"), Won));

        game.Reopen();
        OpenPopup();
        // Won is still 200 and not 400: the second use, after reopening on the same host, paid
        // nothing.
        Assert.Equal((NotRedeemed, (0, 200)), (game.Redeem("TEST123"), Won));
        Assert.Equal("You have already used this code.", TextOf("Feedback"));
        game.UntilGone("Feedback", timeout: 3.1);
        Assert.DoesNotContain(game.Host.LogLines, line => line.Contains("TEST123") || line.Contains(game.Host.UniqueId));
    }

    [Fact]
    public void AMarkedTextThatIsNoCodeFailsAndIsNotStored()
    {
        // The marker alone does not make a code: TEST999 carries it but is not in the table.
        Assert.Equal((NotRedeemed, (0, 0)), (game.Redeem("TEST999"), Won));
        Assert.False(Preferences.HasKey("TEST999"));
    }

    /// <summary>
    /// Golds pay coins and diamonds pay gems. An unknown kind, an outcome other than success, or a
    /// negative amount pays nothing and shows the refusal.
    /// </summary>
    [Theory]
    [InlineData("golds", "success", Redeemed, 30, 0)]
    [InlineData("diamonds", "success", Redeemed, 0, 30)]
    [InlineData("stars", "success", NotRedeemed, 0, 0)]
    [InlineData("diamonds", "expired", NotRedeemed, 0, 0)]
    [InlineData("golds", "success", NotRedeemed, 0, 0, -30)]
    public void AnyOtherCodeIsUpToTheChannel(string kind, string outcome, string shown, int coins, int gems, int amount = 30)
    {
        List<(ChannelRequest, string)> requests = [];
        game.Channel.Requested += (request, text) => requests.Add((request, text));
        // With two dollar signs single braces are plain JSON and double ones insert values, giving
        // for the first row {"propNumber":30,"propType":"golds","msg":"success"}.
        game.Channel.Script(ChannelRequest.RedeemGift, ChannelAnswer.Redemption, $$"""{"propNumber":{{amount}},"propType":"{{kind}}","msg":"{{outcome}}"}""");

        Assert.Equal((shown, (coins, gems)), (game.Redeem("SPRING"), Won));
        Assert.Equal([(ChannelRequest.RedeemGift, "SPRING")], requests);
    }

    [Theory]
    [InlineData("Quorvin", 1, "Enjoy!")]
    [InlineData("Another", 0, "")]
    public void APromoClaimForThisGameGrantsEveryKnownBundle(string forGame, int times, string shown)
    {
        string[] currencies = ["boost_guaranteedtoy", "boost_doublereward", "boost_speedup", "tickets"];
        // ToList takes the balances now. Left lazy, the query would run after the claim and every
        // difference would be zero.
        var before = currencies.Select(game.Player.GetInGameCurrencyAmount).ToList();
        string[] kinds = ["coins", "gems", "pony", "GuaranteedToy", "x2", "SPEEDUP", "tickets"];
        // Quantities are positions plus one: coins 1, gems 2, pony 3, then 4 to 7 for the four
        // currencies. The pony is unknown and must be passed over without stopping the bundles
        // after it.
        var bundles = kinds.Select((kind, index) => new { reward_type = kind, quantity = index + 1 });

        NetState.SuccesfullCall(System.Text.Json.JsonSerializer.Serialize(new { game = forGame, reply = "Enjoy!", bundles }));
        game.Wait(0.3);
        Assert.Equal((shown, (times, 2 * times)), (TextOf("CodeField/Code"), Won));
        // For another game's claim times is 0, so every expected gain becomes zero.
        Assert.Equal([4 * times, 5 * times, 6 * times, 7 * times], currencies.Select((id, index) => game.Player.GetInGameCurrencyAmount(id) - before[index]));
    }

    [Theory]
    [InlineData(false, "type")]
    [InlineData(false, "paste")]
    [InlineData(false, "tap")]
    [InlineData(false, "backspace")]
    [InlineData(false, "compose")]
    [InlineData(true, "type")]
    public void TheFirstKeyOrTapAfterAnAnswerStartsANewCode(bool byPromo, string first)
    {
        List<string> codes = [];
        game.Channel.Requested += (_, text) => codes.Add(text);
        game.Channel.Script(ChannelRequest.RedeemGift, ChannelAnswer.Redemption, """{"propNumber":0,"propType":"golds","msg":"expired"}""");
        game.Type("WRONG");
        game.Press(Key.Enter);
        if (byPromo)
        {
            NetState.FailedCall("Not found");
            game.Frames();
        }

        Assert.Equal(byPromo ? "u.u" : NotRedeemed, TextOf("CodeField/Code"));

        // The answer is no code of the player's, and is not sent as one.
        game.Press(Key.Enter);
        // Enter on a shown answer may send an empty text. Remove takes out one such entry if there
        // is any, and a repeated answer would still fail the final check.
        codes.Remove("");
        switch (first)
        {
            case "paste":
                // The pasted text is the whole code, so nothing more is typed for this case
                // further down.
                game.Host.Clipboard = "SPRING";
                game.Press(Key.Paste);
                break;
            case "tap":
                game.Tap("CodeField");
                break;
            case "backspace":
                game.Press(Key.Backspace);
                break;
            case "compose":
                // The composed letters are never committed. They replace the answer on screen, but
                // must not end up in front of SPRING when it is typed.
                Keyboard.Compose("ni");
                game.Frames(2);
                Assert.Equal("ni", TextOf("CodeField/Code"));
                break;
        }

        game.Type(first == "paste" ? "" : "SPRING");
        game.Press(Key.Enter);
        // Exactly two codes go out, and the second holds neither the old answer nor any leftover
        // of the first key.
        Assert.Equal(["WRONG", "SPRING"], codes);
    }

    [Fact]
    public void AFailedPromoClaimIsExplainedUnderTheField()
    {
        NetState.FailedCall("Not found");
        game.Wait(0.3);

        Assert.Equal(("u.u", "That promo code didn't work. Check it or try again later."), (TextOf("CodeField/Code"), TextOf("Feedback")));
    }

    /// <summary>
    /// Zero and negative amounts are tried both through a claim and by direct calls. The code popup
    /// has to stay on top, and the balances must not move.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void AGiftThatPaysNothingShowsNoPopup(int amount)
    {
        var bundles = new[] { new { reward_type = "coins", quantity = amount }, new { reward_type = "GEMS", quantity = amount } };
        NetState.SuccesfullCall(System.Text.Json.JsonSerializer.Serialize(new { game = "Quorvin", reply = "Enjoy!", bundles }));
        PasscodeController.Instance.AddCoins(amount);
        PasscodeController.Instance.AddGems(amount);
        game.Wait(0.3);

        Assert.Equal((PopupName, (0, 0)), (game.TopPopup, Won));
    }

    [Fact]
    public void APasscodeCheckThatEndsExplainsItselfAndUnblocksTheScreen()
    {
        var popup = PopupManager.Require<PopupPasscodeController>();
        HashSet<string> explanations = [];
        // The statuses come from the enum itself, so a newly added one is tested without a change
        // here and needs an explanation of its own.
        foreach (var status in Enum.GetValues<PasscodeStatus>().Except([PasscodeStatus.VALID, PasscodeStatus.VALID_SHOW_SPECIAL]))
        {
            Util.BlockUI();
            popup.OnPasscodeChecked(status);
            game.Wait(0.7);
            // Add returns false for a text already in the set, so two statuses sharing an
            // explanation fail.
            Assert.True(explanations.Add(TextOf("Feedback")), $"{status} has no text of its own.");
            Assert.Empty(TextCheck.Faults());
            Assert.Equal(PopupName, game.TopPopup);
        }
    }

    private void OpenPopup()
    {
        game.OpenSettings();
        game.Tap("GiftCodeButton");
    }
}
