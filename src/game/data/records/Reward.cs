namespace Quorvin.Data;

/// <summary>One thing that a reward can give. All rows with the same key form one reward.</summary>
public sealed class Reward : BaseDAO
{
    private static readonly RunLocal<ILookup<string, Reward>?> rewardsById = new(() => null);

    public string rewardId = "";
    public string type = "";
    public string itemId = "";
    public int weight;
    public int quantity;

    public Reward() { }

    public Reward(Reward? source) : base(source) { }

    public static void Prefetch() => rewardsById.Value = DAO.Content.Rewards.Reward.ToLookup(row => row.rewardId);

    /// <summary>A new list of the key's rows, in data order.</summary>
    public static List<Reward> GetRewardsById(string key)
    {
        if (rewardsById.Value is null)
        {
            Prefetch();
        }

        return [.. rewardsById.Value![key]];
    }

    public static List<Reward> GetRandomRewardById(string key, int amount) => GetRandomRewardById(GetRewardsById(key), amount);

    /// <summary>Draws up to <paramref name="amount"/> rows by weight, taking each out of the given list.</summary>
    public static List<Reward> GetRandomRewardById(List<Reward> rewardsByKey, int amount)
    {
        var drawn = new List<Reward>();
        for (var draw = 0; draw < amount; draw++)
        {
            var weights = rewardsByKey.ConvertAll(row => row.weight);
            var index = Utils.ReturnRandomElementWithWeight(weights, weights.Sum());
            if (index < 0)
            {
                break;
            }

            drawn.Add(rewardsByKey[index]);
            rewardsByKey.RemoveAt(index);
        }

        return drawn;
    }
}
