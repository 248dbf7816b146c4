namespace Quorvin.Data;

/// <summary>An occupied hatching slot.</summary>
public sealed class PlayerSlotContains
{
    /// <summary>When the egg has hatched; the minimum until its timer is set.</summary>
    public DateTime time;

    /// <summary>The egg's id.</summary>
    public string element = "";
    public int index;
    public List<string> appliedBoosts = [];
}

/// <summary>The saved form of an item lying in a claw machine.</summary>
public sealed class ItemPlayerData
{
    public float positionX;
    public float positionY;
    public float positionZ;
    public float quaternionW;
    public float quaternionX;
    public float quaternionY;
    public float quaternionZ;

    /// <summary>"Egg", "Gem", "Coin" or "Pinata"; null for a pinata that the claw holds.</summary>
    public string? itemType;
    public string dataId = "";
}

/// <summary>A boost that expires.</summary>
public sealed class BoostDefinition(DateTime availableUntil, Boost boostActive)
{
    public DateTime availableUntil = availableUntil;
    public Boost BoostActive = boostActive;
}

/// <summary>The running timer of an egg shown in a slot.</summary>
public sealed class EggData(string eggId)
{
    /// <summary>The minimum until hatching starts.</summary>
    public DateTime whenShouldItFinish;
    public string eggId = eggId;
}

/// <summary>A secret word of the promo input field and what it stands for.</summary>
public sealed class SecretPassword
{
    public string secret = "";
    public int roomID;
    public int secretID;
    public int[] itemIDs = [];
    public string answer = "";
}

/// <summary>A control that shows one of the player's hatching slots.</summary>
public interface ISlotButton
{
    int SlotIndex { get; }
}
