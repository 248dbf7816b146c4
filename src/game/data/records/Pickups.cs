namespace Quorvin.Data;

/// <summary>An amount of coins, in the machine or as a reward.</summary>
public sealed class Coin : BaseDAO
{
    public string id = "";
    public string assetPath = "";
    public string minigameAsset = "";
    public int coinsAmount;

    public Coin() { }

    public Coin(Coin? source) : base(source) { }

    public Coin(Coin? source, int coinsAmount) : base(source) => this.coinsAmount = coinsAmount;
}

/// <summary>An amount of gems, in the machine or as a reward.</summary>
public sealed class Gem : BaseDAO
{
    public string id = "";
    public string assetPath = "";
    public string minigameAsset = "";
    public int gemsAmount;

    public Gem() { }

    public Gem(Gem? source) : base(source) { }
}

/// <summary>A pinata, which pays a draw from its reward at every tap.</summary>
public sealed class Pinata : BaseDAO
{
    public string id = "";
    public string assetPath = "";
    public string minigameAsset = "";
    public int time;
    public int maxTaps;
    public string rewardId = "";
    public string onUseVfx = "";
    public string OnDestroyVfx = "";

    public Pinata() { }

    public Pinata(Pinata? source) : base(source) { }
}

/// <summary>Puzzle pieces as something to pick up.</summary>
public sealed class PuzzleItem : BaseDAO
{
    public string id = "";
    public string assetPath = "";
    public string minigameAsset = "";
    public int amount;

    public PuzzleItem() { }

    public PuzzleItem(PuzzleItem? source) : base(source) { }
}
