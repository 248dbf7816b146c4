using System.Text.Json.Nodes;

namespace Quorvin.Services;

/// <summary>
/// The channel host of a computer that has no channel: no account, a labelled card for a video, no gift codes.
/// Any of its answers can be scripted.
/// </summary>
public sealed class LocalChannelHost : IChannelHost
{
    public const float VideoSeconds = 3;
    public const string UserId = "local-player";

    private readonly Dictionary<ChannelRequest, Queue<string>> script = [];
    private Action<string>? receiver;
    private bool isVideoShowing;

    /// <summary>Every request that arrives, with its text.</summary>
    public event Action<ChannelRequest, string>? Requested;

    /// <summary>Without a view there is nothing to show, so only scripted videos are available.</summary>
    public IChannelView? View { get; set; }

    /// <summary>Answers to a <see cref="ChannelQuery"/> that hold over the host's own.</summary>
    public Dictionary<string, bool> Availability { get; } = [];

    public ChannelAnswer Greeting { get; set; } = ChannelAnswer.Initialised;

    private IChannelView? StandInView => GameHost.Current.Settings.ShowAdStandIns ? View : null;

    public void Connect(Action<string> receiver)
    {
        this.receiver = receiver;
        isVideoShowing = false;
        Answer(Greeting);
    }

    public bool Ask(string query) => Availability.TryGetValue(query, out var available) ? available : query switch
    {
        ChannelQuery.Video => View is not null || script.GetValueOrDefault(ChannelRequest.ShowRewardedVideo)?.Count > 0,
        ChannelQuery.Interstitial or ChannelQuery.BigNative => StandInView is not null,
        _ => false,
    };

    public void Send(ChannelRequest type, string text)
    {
        Requested?.Invoke(type, text);
        if (script.TryGetValue(type, out var answers) && answers.TryDequeue(out var answer))
        {
            Deliver(answer);
        }
        else
        {
            Serve(type);
        }
    }

    /// <summary>Answers the next request of that type this way, once, instead of serving it.</summary>
    public void Script(ChannelRequest request, ChannelAnswer type, string msg = "")
    {
        script.TryAdd(request, []);
        script[request].Enqueue(Json(type, msg));
    }

    /// <summary>Answers the next video request at once, without showing the card.</summary>
    public void ScriptVideo(bool watched) => Script(ChannelRequest.ShowRewardedVideo, ChannelAnswer.RewardedVideo, VideoResult(watched));

    public void Answer(ChannelAnswer type, string msg = "") => Deliver(Json(type, msg));

    /// <summary>Hands the game a text as it is.</summary>
    public void Deliver(string json) => receiver?.Invoke(json);

    private static string Json(ChannelAnswer type, string msg) => new JsonObject { ["type"] = (int)type, ["msg"] = msg }.ToJsonString();

    private static string VideoResult(bool watched) => watched ? RewardedVideo.WatchedToTheEnd : "0";

    // The exit request needs no action: the game has its own quit popup.
    private void Serve(ChannelRequest type)
    {
        switch (type)
        {
            case ChannelRequest.Login:
                Answer(ChannelAnswer.LoggedIn, UserId);
                break;
            case ChannelRequest.RedeemGift:
                Answer(ChannelAnswer.Redemption, """{"propNumber":0,"propType":"","msg":"refused"}""");
                break;
            case ChannelRequest.ShowRewardedVideo when !isVideoShowing:
                ShowVideo();
                break;
            case ChannelRequest.ShowInterstitial:
                StandInView?.Show(ChannelStandIn.Interstitial);
                break;
            case ChannelRequest.ShowBanner:
                StandInView?.Show(ChannelStandIn.Banner);
                break;
            case ChannelRequest.HideBanner:
                StandInView?.Hide(ChannelStandIn.Banner);
                break;
            case ChannelRequest.ShowBigNative:
                StandInView?.Show(ChannelStandIn.BigNative);
                break;
            case ChannelRequest.HideBigNative:
                StandInView?.Hide(ChannelStandIn.BigNative);
                break;
        }
    }

    private void ShowVideo()
    {
        if (View is null)
        {
            FinishVideo(watched: false);
            return;
        }

        isVideoShowing = true;
        View.ShowVideo(VideoSeconds, FinishVideo);
    }

    private void FinishVideo(bool watched)
    {
        isVideoShowing = false;
        Answer(ChannelAnswer.RewardedVideo, VideoResult(watched));
    }
}
