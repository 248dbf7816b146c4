namespace Quorvin.Data;

/// <summary>A boost for a hatching egg, as it is from a count of the machine's toys on.</summary>
public sealed partial class Boost : BaseDAO
{
    private static readonly RunLocal<List<Boost>> allBoosts = new(() => []);

    public string id = "";
    public string name = "";
    public string title_key = "";
    public string description_key = "";
    public string iap = "";
    public int currentMachineUnlockedToys;

    /// <summary>The share of the remaining time that a speed-up removes.</summary>
    public float reduce_time;

    public int amount_of_rewards;
    public int guaranteedToy;
    public int activeTime;
    public int gemCost;
    public string currencyName = "";
    public int currencyCost;
    public int freeAmount;

    /// <summary>Toys collected over all machines that unlock the boost.</summary>
    public int toyUnlockedAmount;

    public Boost() { }

    public Boost(Boost? source) : base(source) { }

    public static void Prefetch() => GetAllBoosts();

    public static List<Boost> GetAllBoosts()
    {
        if (allBoosts.Value.Count == 0)
        {
            allBoosts.Value = DAO.Content.Minigame.Boost;
        }

        return allBoosts.Value;
    }

    public static int maxUnlockedAmountOfToys() => allBoosts.Value.Max(boost => boost.toyUnlockedAmount);

    /// <summary>The boost's row with the highest threshold that the count reaches.</summary>
    public static Boost? GetBoostPerAmountOfToys(string boostName, int toysAmount) => allBoosts.Value
        .Where(boost => boost.id == boostName && boost.currentMachineUnlockedToys <= toysAmount)
        .MaxBy(boost => boost.currentMachineUnlockedToys);
}
