/*
 * Checks the claiming of promotion codes, both through the gift popup of a full game and through a
 * bare input field. A loopback server supplies the replies and records the requests. A claim shows
 * its outcome as the text of the field, and a success also raises an event and pays the reward.
 * Redirects, unusable replies and the cheat word must end without a payment.
 */
using Fennork.NetPromo;

namespace Quorvin.Tests.Services;

public sealed class PromoClaimTests : IDisposable
{
    private const string Gems = """{"slug": "summergift2", "game": "Quorvin", "token": null, "reply": "Enjoy!", "bundles": [{"reward_type": "gems", "quantity": 25}]}""";

    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void ACodeTypedInTheGiftPopupIsClaimedAndPaidOnce()
    {
        using var game = server.Answer(200, Gems).NewGame();
        var gems = game.Profile.premiumCurrency;
        game.OpenSettings();
        game.Tap("GiftCodeButton");
        game.Wait(0.5);

        game.Type("Summer Gift&2");
        game.Tap("PromoButton");

        // The code is put in lower case and loses its spaces. The ampersand becomes %26, since
        // otherwise it would start a new form field and cut the code to summergift.
        Assert.Equal([$"POST /api/claimV2/ uuid={game.Host.UniqueId}&reward=summergift%262"], server.Requests);
        Assert.Equal((gems + 25, "PopupGetGem"), (game.Profile.premiumCurrency, game.TopPopup));
    }

    [Theory]
    [InlineData(302)]
    [InlineData(307)]
    [InlineData(308)]
    public void AClaimThatIsSentToAnotherHostFailsThereAndPaysNothing(int status)
    {
        // The other server would give a good reply, so following the redirect would show up both
        // as a request there and as 25 gems.
        using var elsewhere = new LoopbackServer().Answer(200, Gems);
        // A client that follows 307 or 308 repeats the POST with its body, whereas 302 commonly
        // turns into a GET, so the three statuses cover both ways of being led on.
        using var game = server.Redirect(status, elsewhere.Address + "/api/claimV2/").NewGame();
        var gems = game.Profile.premiumCurrency;
        game.OpenSettings();
        game.Tap("GiftCodeButton");
        game.Wait(0.5);

        game.Type("Summer Gift 2");
        game.Tap("PromoButton");
        game.Wait(0.5);

        Assert.Single(server.Requests);
        Assert.Empty(elsewhere.Requests);
        Assert.Equal((gems, "PopupPasscode"), (game.Profile.premiumCurrency, game.TopPopup));
    }

    /// <summary>
    /// A claim succeeds with status 200 and a readable bundle. The good body under 403 shows that
    /// the status counts, and the list holding null shows that an empty entry is no reward.
    /// </summary>
    [Theory]
    [InlineData(200, Gems, "Enjoy!")]
    [InlineData(403, Gems, "u.u")]
    [InlineData(200, "<html>", "u.u")]
    [InlineData(200, "null", "u.u")]
    [InlineData(200, """{"detail": "Not found"}""", "u.u")]
    [InlineData(200, """{"game": "Quorvin", "bundles": [null]}""", "u.u")]
    [InlineData(LoopbackServer.Silence, "", "u.u")]
    public void OnlyARewardIsASuccessfulClaim(int status, string body, string shown)
    {
        using var run = server.Answer(status, body).NewRun();
        var successes = 0;
        NetState.SuccesfullPromoEvent += _ => successes++;

        var field = Claim("Summer Gift 2");
        run.Frames(3);

        Assert.Equal((shown, shown == "u.u" ? 0 : 1), (field.Text, successes));
        // Neither the code nor the player's identifier may reach the log, whatever the outcome;
        // the code is searched for without regard to case.
        Assert.DoesNotContain(run.Host.LogLines, line => line.Contains("summer", StringComparison.OrdinalIgnoreCase) || line.Contains(run.Host.UniqueId));
    }

    [Fact]
    public void WithTheShippedSettingsAClaimFailsAtOnce()
    {
        using var run = new ReadyRun(server.NewHost());

        // No frame runs between the claim and this check, so the failure has to be set within the
        // call itself.
        Assert.Equal("u.u", Claim("Summer").Text);
    }

    [Fact]
    public void TheCheatWordNeverReachesTheService()
    {
        using var run = server.NewRun();

        var field = Claim(GameHost.Current.Settings.HiddenWords.Cheat);
        run.Frames(3);

        Assert.Equal("Cheater cheater!", field.Text);
        // The word is reported to analytics, and the empty request list below shows that this
        // replaces the claim.
        Assert.StartsWith("Cheater ", Assert.Single(run.AnalyticsEvents()));
        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// Builds the least that a claim needs, with the actions, the field and the promo component on
    /// one object. The text has to be set before the call, and the returned field later carries the
    /// reply, so callers that expect an answer from the server must run frames before reading it.
    /// </summary>
    private static InputField Claim(string code)
    {
        var holder = SceneObject.Spawn("Promo");
        holder.Add<ZephonNetActions>();
        var field = holder.Add(new InputField { Label = SceneObject.Spawn("Text").Add<Label>(), Caret = SceneObject.Spawn("Caret").Add<Image>() });
        var promo = holder.Add<ZephonNetInputField>();
        field.Text = code;
        promo.CallPromoCode();
        return field;
    }
}
