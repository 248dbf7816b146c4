namespace Quorvin.Data;

/// <summary>The texts of a reminder.</summary>
public sealed class Notification : BaseDAO
{
    public string id = "";
    public string type = "";

    /// <summary>A delay in seconds or a selector between rows, depending on the type.</summary>
    public int time;

    public string title = "";
    public string message = "";

    public Notification() { }

    public Notification(Notification? source) : base(source) { }
}

/// <summary>A path of the web service.</summary>
public sealed class Route : BaseDAO
{
    public string route = "";
    public string uri = "";

    public Route() { }

    public Route(Route? source) : base(source) { }
}

/// <summary>A gift code.</summary>
public sealed class Passcode : BaseDAO
{
    public string passcode = "";
    public string gives = "";
    public int amount;
    public string rewardId = "";

    public Passcode() { }

    public Passcode(Passcode? source) : base(source) { }
}

/// <summary>The coins that a video pays, from a count of toys on.</summary>
public sealed class AdCoinsPerToys : BaseDAO
{
    public int amountOfToys;
    public int coinsReward;

    public AdCoinsPerToys() { }

    public AdCoinsPerToys(AdCoinsPerToys? source) : base(source) { }
}

/// <summary>The icon that the main screen shows while a badge is lit.</summary>
public sealed class IndicatorIcons : BaseDAO
{
    public string id = "";
    public string popupToOpen = "";
    public string prefab = "";

    public IndicatorIcons() { }

    public IndicatorIcons(IndicatorIcons? source) : base(source) { }
}
