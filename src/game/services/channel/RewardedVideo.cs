namespace Quorvin.Services;

/// <summary>"Watch a video, then...", for every reward that the channel's videos pay.</summary>
public static class RewardedVideo
{
    /// <summary>The one result that earns the reward.</summary>
    public const string WatchedToTheEnd = "1";

    private static readonly RunLocalEvent<Action> NoVideo = new();

    /// <summary>The player asked for a video, and the channel has none to show.</summary>
    public static event Action? Unavailable
    {
        add => NoVideo.Add(value);
        remove => NoVideo.Remove(value);
    }

    /// <summary>Shows a video and pays at its end. One that is closed early or unavailable calls nothing, so never wait for the reward.</summary>
    public static void Watch(Action reward)
    {
        ChannelSdk.Instance.OnRewardVideo = result =>
        {
            if (result == WatchedToTheEnd)
            {
                reward();
            }
        };
        if (!SDKManager.Instance.ShowReward())
        {
            NoVideo.Subscribers?.Invoke();
        }
    }
}
