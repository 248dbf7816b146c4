namespace Quorvin.Data;

/// <summary>An egg of one machine and one rarity.</summary>
public sealed partial class Egg : BaseDAO
{
    private static readonly RunLocal<Dictionary<string, Egg>> eggs = new(() => []);

    public string id = "";
    public string rarity = "";

    /// <summary>Starts with the folder of the egg's machine, which is how coin rewards find that machine.</summary>
    public string assetPath = "";

    public string minigameAsset = "";
    public int timer;
    public int contentAmount;
    public string contentId = "";
    public int coinCost;
    public string eggDescription = "";
    public string eggRewardOnDuplicateId = "";
    public int guaranteeToyOnDuplicateChance;

    public Egg() { }

    public Egg(Egg? source) : base(source) { }

    public static void Prefetch()
    {
        foreach (var egg in DAO.Content.Items.Egg)
        {
            eggs.Value.TryAdd(egg.id, egg);
        }
    }

    public static Egg GetEgg(string eggId) => eggs.Value.GetValueOrDefault(eggId) ?? throw ContentException.NoSuch<Egg>(eggId);

    public static List<string> GetContentIdForListOfEggs(IEnumerable<string> eggIds) => [.. eggIds.Select(eggId => GetEgg(eggId).contentId)];
}

/// <summary>A reward that an egg can give in place of a toy, from a count of toys on.</summary>
public sealed class EggRewardOnDuplicate : BaseDAO
{
    public string id = "";
    public int amountOfToys;
    public string rewardOnDuplicate = "";

    public EggRewardOnDuplicate() { }

    public EggRewardOnDuplicate(EggRewardOnDuplicate? source) : base(source) { }
}

/// <summary>A description of an egg.</summary>
public sealed class EggDescription : BaseDAO
{
    public string id = "";
    public string description = "";

    public EggDescription() { }

    public EggDescription(EggDescription? source) : base(source) { }
}
