/*
 * Queues the JSON texts that the channel host delivers and works through them on each update.
 * Parse checks a text completely and turns it into an action, which recieveMessageFromAndroid then
 * runs to call the matching slot of ChannelSdk. A malformed text is logged and dropped, and the
 * queue goes on. The first use of Instance finds or creates the component, whose creation connects
 * the queue to the host.
 */
using System.Globalization;
using System.Text.Json;

namespace Quorvin.Services;

/// <summary>Takes the channel host's answers and hands each to its result slot.</summary>
public sealed class ChannelReceiver : Component
{
    private const string ObjectName = "KovReceive";

    private static readonly RunLocal<ChannelReceiver> Current = new(FindOrCreate);

    private readonly Queue<string> inbox = [];

    public static ChannelReceiver Instance => Current.Value;

    public bool IsLogin { get; set; }

    private static ChannelSdk Slots => ChannelSdk.Instance;

    public void recieveMessageFromAndroid(string json)
    {
        Action? deliver;
        try
        {
            deliver = Parse(json);
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException)
        {
            // The text stays out of the log: it may hold an account's id.
            Log.Warning($"A malformed answer of the channel host was dropped: {error.Message}");
            return;
        }

        // Null when the type has no case in Parse, or when the slot of a logout or account switch
        // is empty.
        deliver?.Invoke();
    }

    /// <summary>
    /// The host may answer inside Connect, as LocalChannelHost does with its greeting; the queue
    /// holds that until an update.
    /// </summary>
    protected override void OnCreate() => Slots.Connect(inbox.Enqueue);

    // Answers wait for the update, so that none reaches a caller that is still making its request.
    protected override void OnUpdate()
    {
        // The count is taken once, so answers that handlers cause wait for the next update: with 2
        // waiting and a third added during delivery, 2 are handled now.
        for (var waiting = inbox.Count; waiting > 0; waiting--)
        {
            recieveMessageFromAndroid(inbox.Dequeue());
        }
    }

    private static ChannelReceiver FindOrCreate()
    {
        // An existing holder and component are reused, so the host is not connected a second time.
        var holder = SceneObject.Find(ObjectName) ?? new SceneObject(ObjectName);
        holder.KeepAcrossScenes();
        return holder.GetOrAdd<ChannelReceiver>();
    }

    /// <summary>
    /// Accepts a number or a string alike: 7 and "7" both give the text 7. A missing or null member
    /// throws, which drops the answer.
    /// </summary>
    private static string Text(JsonElement message, string name) =>
        message.ValueKind == JsonValueKind.Object && message.TryGetProperty(name, out var member) && member.ValueKind != JsonValueKind.Null
            ? member.ToString()
            : throw new FormatException($"It has no \"{name}\".");

    private static int Number(JsonElement message, string name) => int.Parse(Text(message, name), CultureInfo.InvariantCulture);

    private static Action WithDetails(string msg, string number, string first, string second, Action<int, string, string>? slot)
    {
        using var document = JsonDocument.Parse(msg);
        var details = document.RootElement;
        // Read now, while the document is open and errors still count as malformed; the returned
        // action uses only these values.
        var values = (Number(details, number), Text(details, first), Text(details, second));
        return () => slot?.Invoke(values.Item1, values.Item2, values.Item3);
    }

    private static Action BlockedWords(string msg)
    {
        // "true_false" gives true and false; "1_0" throws, as bool.Parse takes only the words.
        var parts = Array.ConvertAll(msg.Split('_'), bool.Parse);
        return parts.Length == 2 ? () => Slots.OnBlockedWordsResult?.Invoke(parts[0], parts[1]) : throw new FormatException("It is not two flags.");
    }

    /// <summary>
    /// Joins two delegates that run in order; with an empty slot, just the log line remains.
    /// </summary>
    private static Action Logged(string line, Action? slot) => (() => Log.Info(line)) + slot;

    // Parsing comes wholly before delivery, so that an error in a handler is not taken for a malformed answer.
    private Action? Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var answer = document.RootElement;
        // Required for every type, even those that ignore it.
        var msg = Text(answer, "msg");
        return (ChannelAnswer)Number(answer, "type") switch
        {
            ChannelAnswer.Initialised => Logged("The channel is initialised.", Slots.OnInitSDKSuccessful),
            ChannelAnswer.InitialisationFailed => Logged("The channel could not be initialised.", Slots.OnInitSDKFail),
            ChannelAnswer.LoggedIn => Logged("The channel logged the player in.", () => LogIn(msg)),
            ChannelAnswer.LoginFailed => Logged("The channel could not log the player in.", Slots.OnLoginFail),
            ChannelAnswer.Payment => WithDetails(msg, "payResult", "productId", "orderId", Slots.OnPayResult),
            ChannelAnswer.Redemption => WithDetails(msg, "propNumber", "propType", "msg", Slots.OnRedeemResult),
            ChannelAnswer.RewardedVideo => () => Slots.OnRewardVideo?.Invoke(msg),
            ChannelAnswer.Resource => () => Slots.OnResourceResult?.Invoke(msg),
            ChannelAnswer.LoggedOut => Slots.OnLoginOut,
            ChannelAnswer.AccountSwitched => Slots.OnSwitchAccount,
            ChannelAnswer.GameArchive => () => Slots.OnGameArchiveResult?.Invoke(msg),
            ChannelAnswer.BlockedWords => BlockedWords(msg),
            _ => null,
        };
    }

    private void LogIn(string userId)
    {
        // Without a handler IsLogin is left unchanged, and while it is false SDKManager.Login
        // sends a new request.
        if (Slots.OnLoginSuccess is { } onSuccess)
        {
            onSuccess();
            IsLogin = true;
        }

        SDKManager.Instance.uid = userId;
        Log.Info("uid为" + userId);
    }
}
