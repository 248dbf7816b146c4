namespace Quorvin.Services;

/// <summary>What the game asks of the channel: login, advertisements and gift codes. Answers come to the slots of <see cref="ChannelSdk"/>.</summary>
public sealed class SDKManager : Component
{
    private static readonly RunLocal<SDKManager> Current = new(Create);

    private readonly ChannelReceiver receiver = ChannelReceiver.Instance;

    internal string uid = "";

    public static SDKManager Instance => Current.Value;

    /// <summary>The user id that came with the login.</summary>
    public string GetUid => uid;

    private static ChannelSdk Channel => ChannelSdk.Instance;

    public void Login()
    {
        if (receiver.IsLogin)
        {
            Log.Info("玩家已经登录");
        }
        else
        {
            Channel.Send(ChannelRequest.Login);
        }
    }

    public bool IsInterFlag() => Channel.Ask(ChannelQuery.Interstitial);

    public bool IsVideoFlag() => Channel.Ask(ChannelQuery.Video);

    public void ShowInters() => SendIfAvailable(ChannelQuery.Interstitial, ChannelRequest.ShowInterstitial);

    /// <summary>Asks for a rewarded video. With none available it answers false, and no result ever comes.</summary>
    public bool ShowReward() => SendIfAvailable(ChannelQuery.Video, ChannelRequest.ShowRewardedVideo);

    public void ShowBanner(string position) => Channel.Send(ChannelRequest.ShowBanner, position);

    public void HidenBanner() => Channel.Send(ChannelRequest.HideBanner);

    public void ShowBigNative() => SendIfAvailable(ChannelQuery.BigNative, ChannelRequest.ShowBigNative);

    public void HideBigNative() => Channel.Send(ChannelRequest.HideBigNative);

    public void GetGift(string code) => Channel.Send(ChannelRequest.RedeemGift, code);

    public void Exit() => Channel.Send(ChannelRequest.Exit);

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Escape) || Keyboard.WentDown(Key.Home))
        {
            Exit();
        }
    }

    private static SDKManager Create()
    {
        var holder = new SceneObject(nameof(SDKManager));
        holder.KeepAcrossScenes();
        return holder.Add<SDKManager>();
    }

    private static bool SendIfAvailable(string query, ChannelRequest request)
    {
        var available = Channel.Ask(query);
        if (available)
        {
            Channel.Send(request);
        }

        return available;
    }
}
