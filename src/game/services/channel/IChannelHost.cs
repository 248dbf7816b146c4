namespace Quorvin.Services;

/// <summary>The far side of the channel bridge, which logs the player in, shows advertisements and redeems gift codes.</summary>
public interface IChannelHost
{
    /// <summary>Tells the host where to deliver its answers: JSON texts with the members "type" and "msg".</summary>
    void Connect(Action<string> receiver);

    void Send(ChannelRequest type, string text);

    /// <param name="query">One of <see cref="ChannelQuery"/>.</param>
    bool Ask(string query);
}

/// <summary>The message types that the game sends.</summary>
public enum ChannelRequest
{
    Login = 1,
    ShowInterstitial = 3,
    ShowBanner = 4,
    ShowRewardedVideo = 5,
    RedeemGift = 6,
    Exit = 8,
    HideBanner = 14,
    HideBigNative = 16,
    ShowBigNative = 19,
}

/// <summary>The message types that the host answers with.</summary>
public enum ChannelAnswer
{
    Initialised = 0,
    InitialisationFailed = 1,
    LoggedIn = 2,
    LoginFailed = 3,
    Exit = 4,
    Payment = 5,
    Redemption = 6,
    RewardedVideo = 7,
    Resource = 8,
    LoggedOut = 9,
    AccountSwitched = 10,
    GameArchive = 12,
    BlockedWords = 13,
}

/// <summary>The questions whether an advertisement is available.</summary>
public static class ChannelQuery
{
    public const string Interstitial = "getIntersFlag";
    public const string Video = "getVideoFlag";
    public const string BigNative = "getBigNativeFlag";
}
