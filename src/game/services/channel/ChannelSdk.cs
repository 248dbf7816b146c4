namespace Quorvin.Services;

/// <summary>The link to the channel host, and the result slots. A slot holds one handler until the next caller replaces it.</summary>
public sealed class ChannelSdk
{
    private static readonly RunLocal<ChannelSdk> Current = new(() => new ChannelSdk());

    private readonly IChannelHost host = GameHost.Current.Channel;

    public static ChannelSdk Instance => Current.Value;

    public Action? OnInitSDKSuccessful { get; set; }

    public Action? OnInitSDKFail { get; set; }

    public Action? OnLoginSuccess { get; set; }

    public Action? OnLoginFail { get; set; }

    public Action? OnLoginOut { get; set; }

    public Action? OnSwitchAccount { get; set; }

    /// <summary>Set by <see cref="RewardedVideo.Watch"/>.</summary>
    public Action<string>? OnRewardVideo { get; set; }

    /// <summary>Gets the amount, its kind ("golds" or "diamonds") and the outcome ("success" or why not).</summary>
    public Action<int, string, string>? OnRedeemResult { get; set; }

    /// <summary>Gets the result, the product's id and the order's id.</summary>
    public Action<int, string, string>? OnPayResult { get; set; }

    public Action<string>? OnResourceResult { get; set; }

    public Action<string>? OnGameArchiveResult { get; set; }

    public Action<bool, bool>? OnBlockedWordsResult { get; set; }

    internal void Connect(Action<string> receiver) => Guard(() => host.Connect(receiver));

    internal void Send(ChannelRequest type, string text = "") => Guard(() => host.Send(type, text));

    internal bool Ask(string query)
    {
        var answer = false;
        Guard(() => answer = host.Ask(query));
        return answer;
    }

    // Whatever goes wrong in the host, the game goes on.
    private static void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            Log.Error($"The channel host failed: {error}");
        }
    }
}
