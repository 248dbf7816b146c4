namespace Quorvin.Services;

/// <summary>"Watch a video, then...", for every reward that the channel's videos pay.</summary>
public static class RewardedVideo
{
    /// <summary>The one result that earns the reward.</summary>
    public const string WatchedToTheEnd = "1";

    /// <summary>Shows a video and later calls one of the two actions.</summary>
    /// <returns>False when no video is available. Neither action is called then, so do not wait for one.</returns>
    public static bool Watch(Action watched, Action? notWatched = null)
    {
        ChannelSdk.Instance.OnRewardVideo = result => (result == WatchedToTheEnd ? watched : notWatched)?.Invoke();
        return SDKManager.Instance.ShowReward();
    }
}
