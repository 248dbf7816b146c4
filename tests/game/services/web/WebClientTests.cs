/*
 * Exercises web requests, form posts, the connectivity check and network time against a loopback
 * server. A test queues the server's answers, makes a run from it, starts a request and steps
 * frames, because results are handed over during frames and not inside the call. Assertions then
 * look at the callbacks, the request or the server's own record. xUnit creates a new instance, and
 * so a new server, for each case.
 */
using static Quorvin.Services.ConnectivityHelper;

namespace Quorvin.Tests.Services;

public sealed class WebClientTests : IDisposable
{
    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The last column is null for success and otherwise a part of the error text. An empty string
    /// accepts any error, since every string contains it, but an error there must still be.
    /// </summary>
    [Theory]
    [InlineData(200, "héllo", "héllo", null)]
    [InlineData(503, "busy", "busy", "503")]
    [InlineData(LoopbackServer.NotHttp, "rubbish\r\n\r\n", "", "")]
    [InlineData(LoopbackServer.Silence, "", "", "in time")]
    public void TheCallbackGetsTheFinishedRequestOnce(int status, string body, string text, string? error)
    {
        using var run = server.Answer(status, body).NewRun();
        List<WebRequest> heard = [];

        // The path holds the word "secret" so that the last assertion can show that errors do not
        // repeat the address.
        Vosk7WebClient.Instance.GetResource("/secret", heard.Add);
        Assert.Empty(heard);
        run.Frames(5);

        var reply = Assert.Single(heard);
        Assert.Equal(text, reply.Text);
        Assert.Equal(error is null, reply.Error is null);
        Assert.Contains(error ?? "", reply.Error ?? "");
        Assert.DoesNotContain("secret", reply.Error ?? "");
    }

    [Fact]
    public void AFormIsSentInOrderAndEscapedToTheLatestBaseAddress()
    {
        using var run = server.Answer(200, "").Answer(200, "").NewRun();

        // This call moves the base address to /other, which is why the form below arrives at
        // /other/form and not at /form.
        Vosk7WebClient.Instance.GetDMConfigURL(server.Address + "/other", _ => { });
        run.Frames(2);
        Vosk7WebClient.Instance.PostResource("/form", new Dictionary<string, string> { ["z"] = "a&b=c", ["a"] = "é" }, _ => { });
        run.Frames(2);

        // The fields keep the order z, a in which they were added. Both & and = are escaped inside
        // a value, and é becomes its two UTF-8 bytes, %C3%A9.
        Assert.Equal(["GET /other", "POST /other/form z=a%26b%3Dc&a=%C3%A9"], server.Requests);
    }

    [Theory]
    [InlineData("/codes/quorvin")]
    [InlineData("file:///etc/hostname")]
    public void ARequestWithoutAWebAddressFailsAtOnce(string address)
    {
        using var run = server.NewRun();

        Assert.NotNull(WebRequest.Get(address, 60).Error);
    }

    [Fact]
    public void FramesAndTheQuitGoOnWhileARequestIsOut()
    {
        using var host = server.NewHost();
        using var run = new Run(host.ToHost() with { Lockstep = false }, new Catalog());

        var request = WebRequest.Get(server.Address, timeoutSeconds: 3600);
        // Waits until the server has seen the request, so that the step below surely runs while it
        // is out.
        Assert.True(SpinWait.SpinUntil(() => !server.Requests.IsEmpty, TimeSpan.FromMinutes(1)));
        run.Step(1);

        // The run is disposed with the request still pending. If that waited for the answer, the
        // test could hang for the whole 3600 seconds.
        Assert.False(request.IsDone);
    }

    [Theory]
    [InlineData(200, "<h1>Welcome</h1>", Status.ONLINE)]
    [InlineData(200, "<h1>Sign in to the hotel's network</h1>", Status.OFFLINE)]
    [InlineData(500, "Welcome", Status.OFFLINE)]
    [InlineData(LoopbackServer.Silence, "", Status.OFFLINE)]
    public void OnlyTheKnownPageCountsAsTheInternet(int status, string page, Status expected)
    {
        using var run = server.Answer(status, page).NewRun();
        List<Status> heard = [];

        ConnectivityHelper.Instance.timeout = AppConfig.WebTimeout;
        ConnectivityHelper.Instance.CheckInternetReachability((_, result) => heard.Add(result));
        run.Frames(3);

        // The callback is heard twice, first with CHECKING. A 200 alone is not enough: the hotel
        // page has that status and still counts as offline.
        Assert.Equal([Status.CHECKING, expected], heard);
    }

    [Fact]
    public void TheNetworkTimeIsReadFromTheDateHeader()
    {
        using var run = server.Answer(200, "").NewRun();
        // Converted to local time because the values below are compared as local ones.
        var instant = new DateTime(1994, 11, 15, 8, 12, 31, DateTimeKind.Utc).ToLocalTime();

        SceneObject.Spawn("Time").Add<NetworkTime>();
        run.Frames(3);

        Assert.Contains($"网络时间转时间戳：{(long)(instant - DateTime.UnixEpoch).TotalSeconds}", run.Host.LogLines);
        // 16:12:31 at GMT+08:00 is 08:12:31 UTC, the same instant as above.
        Assert.Equal(instant, NetworkTime.FormattingGMT("Tue, 15 Nov 1994 16:12:31 GMT+08:00"));
        // Unreadable text gives MinValue and one logged error instead of an exception.
        Assert.Equal(DateTime.MinValue, NetworkTime.FormattingGMT("teatime GMT"));
        Assert.Single(run.Host.TakeErrors());
    }
}
