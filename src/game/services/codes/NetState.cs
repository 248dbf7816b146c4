namespace Fennork.NetPromo;

public enum eRewardType
{
    GEMS,
    COINS,
    GUARANTEEDTOY,
    X2,
    SPEEDUP,
    TICKETS,
}

/// <summary>The promo service's answer to a claim.</summary>
public sealed class Reward
{
    public string slug = "";
    public string game = "";
    public string token = "";
    public string status = "";
    public string created = "";

    /// <summary>The text to show to the player.</summary>
    public string reply = "";

    public RewardBundle[] bundles = [];
}

/// <summary>One part of a claimed reward.</summary>
public sealed class RewardBundle
{
    /// <summary>The name of an <see cref="eRewardType"/>, in any case.</summary>
    public string reward_type = "";

    public int quantity;
}

/// <summary>Announces how promo claims end.</summary>
public static class NetState
{
    private static readonly RunLocalEvent<RewardSuccessEvent> Succeeded = new();
    private static readonly RunLocalEvent<RewardFailedEvent> Failed = new();

    public delegate void RewardSuccessEvent(Reward reward);

    public delegate void RewardFailedEvent(string error);

    public static event RewardSuccessEvent? SuccesfullPromoEvent
    {
        add => Succeeded.Add(value);
        remove => Succeeded.Remove(value);
    }

    public static event RewardFailedEvent? FailedPromoEvent
    {
        add => Failed.Add(value);
        remove => Failed.Remove(value);
    }

    /// <summary>Reports how every claim ends until the returned action is called.</summary>
    public static Action Follow(RewardSuccessEvent succeeded, RewardFailedEvent failed)
    {
        SuccesfullPromoEvent += succeeded;
        FailedPromoEvent += failed;
        return () =>
        {
            SuccesfullPromoEvent -= succeeded;
            FailedPromoEvent -= failed;
        };
    }

    public static string SlugKey(string s) => s.ToLowerInvariant().Replace(" ", "");

    /// <summary>Announces the service's reply. One that is no reward is a failed claim.</summary>
    public static void SuccesfullCall(string response)
    {
        if (ReadReward(response) is not { } reward)
        {
            FailedCall("The reply is not a reward.");
            return;
        }

        // The whole reply would put the code and the claim's token in the log.
        Log.Info($"WWW Succes: {reward.status}");
        Succeeded.Subscribers?.Invoke(reward);
    }

    public static void FailedCall(string error)
    {
        Log.Info($"WWW Error: {error}");
        Failed.Subscribers?.Invoke(error);
    }

    private static Reward? ReadReward(string response)
    {
        if (ServiceJson.TryRead<Reward>(response) is not { } reward)
        {
            return null;
        }

        // A member that is null counts as one that is missing.
        reward.slug ??= "";
        reward.game ??= "";
        reward.token ??= "";
        reward.status ??= "";
        reward.created ??= "";
        reward.reply ??= "";
        reward.bundles ??= [];
        var saysNothing = reward is { slug: "", game: "", status: "", reply: "", bundles: [] };
        return saysNothing || reward.bundles.Any(bundle => bundle?.reward_type is null) ? null : reward;
    }
}
