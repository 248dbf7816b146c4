/*
 * Tests the game's side of the channel against a local host, from the request that goes out to the
 * answer that comes back on a later frame. Requests, view calls and callbacks are written to one
 * shared list, heard, so a single comparison checks both what happened and in which order. A
 * request appears there as its number, a colon and its text. The class is also the view, which
 * lets a test decide when a video ends.
 */
namespace Quorvin.Tests.Services;

public sealed class ChannelTests : IDisposable, IChannelView
{
    private readonly HeadlessRun game = new();
    private readonly LocalChannelHost host = new();
    private readonly List<string> heard = [];
    private Action<bool>? finishVideo;

    public ChannelTests()
    {
        GameHost.Current = new GameHost { Channel = host };
        host.Requested += (type, text) => heard.Add($"{(int)type}:{text}");
    }

    private static SDKManager Sdk => SDKManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Keeping the callback leaves the video open until a test calls it with true for watched or
    /// false for closed early.
    /// </summary>
    void IChannelView.ShowVideo(float seconds, Action<bool> finished) => finishVideo = finished;

    void IChannelView.Show(ChannelStandIn standIn) => heard.Add($"show {standIn}");

    void IChannelView.Hide(ChannelStandIn standIn) => heard.Add($"hide {standIn}");

    [Theory]
    [InlineData(Key.Escape, "8:")]
    [InlineData(Key.Home, "8:")]
    [InlineData(Key.Enter, "")]
    public void TheBackAndHomeKeysSendOneExitRequest(Key key, string sent)
    {
        // Reading the property brings the manager into being before the key is pressed, and the
        // clearing below drops whatever its start sent.
        _ = Sdk;
        game.Frames(3);
        heard.Clear();

        Keyboard.Press(key);
        game.Frames(3);

        Assert.Equal(sent, string.Concat(heard));
    }

    [Fact]
    public void ThePlayerIsLoggedInAtOnceAndOnlyOnce()
    {
        ChannelSdk.Instance.OnInitSDKSuccessful = () => heard.Add("initialised");
        ChannelSdk.Instance.OnLoginSuccess = () => heard.Add("in");
        Sdk.Login();
        game.Frames();
        Sdk.Login();

        // One request and one pair of callbacks for two logins: the second call adds nothing to
        // the list.
        Assert.Equal(["1:", "initialised", "in"], heard);
        Assert.Equal(LocalChannelHost.UserId, Sdk.GetUid);
    }

    [Theory]
    [InlineData(true, "5:, paid, 5:, paid")]
    [InlineData(false, "5:, 5:")]
    public void OnlyAVideoWatchedToItsEndPays(bool watched, string expected)
    {
        host.View = this;
        Watch();
        game.Frames();
        // The request is out but unpaid, because the view has not yet reported an end.
        Assert.Equal(["5:"], heard);

        finishVideo!(watched);
        game.Frames();
        // The second video takes its result from the script, so both ways of answering must pay
        // alike.
        host.ScriptVideo(watched);
        Watch();
        game.Frames();
        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Fact]
    public void AnUnavailableVideoIsNeitherRequestedNorAnswered()
    {
        host.View = this;
        host.Availability[ChannelQuery.Video] = false;
        RewardedVideo.Unavailable += () => heard.Add("unavailable");
        Watch();
        game.Frames();
        Assert.Equal(["unavailable"], heard);
    }

    [Theory]
    [InlineData(false, "4:0, 14:")]
    [InlineData(true, "4:0, show Banner, 14:, hide Banner, 3:, show Interstitial, 19:, show BigNative")]
    public void OtherAdvertisementsShowOnlyWhenTheSettingIsOn(bool standIns, string expected)
    {
        // Copying the record with one property changed keeps the channel host that the constructor
        // installed.
        GameHost.Current = GameHost.Current with { Settings = new GameSettings { ShowAdStandIns = standIns } };
        host.View = this;
        Sdk.ShowBanner("0");
        Sdk.HidenBanner();
        Sdk.ShowInters();
        Sdk.ShowBigNative();
        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Fact]
    public void GiftCodesAreRefusedUnlessScripted()
    {
        ChannelSdk.Instance.OnRedeemResult = (amount, kind, outcome) => heard.Add($"{outcome} {amount} {kind}");
        // The script serves one answer. Code a takes it, and code b falls back to the refusal with
        // amount 0 and an empty kind, which leaves the trailing space in the expected text.
        host.Script(ChannelRequest.RedeemGift, ChannelAnswer.Redemption, """{"propNumber":"30","propType":"golds","msg":"success"}""");
        Sdk.GetGift("a");
        Sdk.GetGift("b");
        game.Frames();
        Assert.Equal(["6:a", "6:b", "success 30 golds", "refused 0 "], heard);
    }

    /// <summary>
    /// The cases break different layers: no JSON, no object, a missing msg, a type that is no
    /// number, a type beyond the range of int, and two sound envelopes whose msg does not suit
    /// their type.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[7]")]
    [InlineData("""{"type":7}""")]
    [InlineData("""{"type":"seven","msg":"1"}""")]
    [InlineData("""{"type":99999999999,"msg":"1"}""")]
    [InlineData("""{"type":6,"msg":"{}"}""")]
    [InlineData("""{"type":13,"msg":"true"}""")]
    public void AMalformedAnswerIsLoggedAndDropped(string answer)
    {
        Watch();
        host.Deliver(answer);
        // A good answer follows the bad one to show that the queue goes on. Its type is a string,
        // which is accepted as a number.
        host.Deliver("""{"type":"7","msg":"1"}""");
        game.Frames();

        Assert.Equal(["paid"], heard);
        Assert.Single(game.Host.LogLines, line => line.Contains("malformed"));
    }

    [Fact]
    public void AnErrorInTheHostIsLoggedAndGoesNoFurther()
    {
        // The exception is thrown inside the request, so the test would end at Exit if it were
        // passed on to the caller.
        host.Requested += (_, _) => throw new InvalidOperationException("broken");
        Sdk.Exit();
        Assert.Contains("broken", Assert.Single(game.Host.TakeErrors()));
    }

    private void Watch() => RewardedVideo.Watch(() => heard.Add("paid"));
}
