/*
 * Finds the wheel row for a toy count and remembers the answer per count. Prefetch loads the rows
 * and must run before the first lookup. Otherwise the lookup finds null, and later calls for that
 * count keep returning it.
 */
namespace Quorvin.Data;

/// <summary>The rewards on the wheel, from a count of toys on.</summary>
public sealed partial class DailySpin : BaseDAO
{
    private static readonly RunLocal<List<DailySpin>> allDailySpinsData = new(() => []);
    private static readonly RunLocal<Dictionary<int, DailySpin?>> dailySpinDataPerToyAmount = new(() => []);

    public string id = "";
    public int amountOfToys;
    public string rewardId = "";
    public string adRewardId = "";

    public DailySpin() { }

    public DailySpin(DailySpin? source) : base(source) { }

    public static void Prefetch() => allDailySpinsData.Value = DAO.Content.Rewards.DailySpin;

    public static DailySpin? GetDailySpinByAmountOfToys(int toysOwned)
    {
        if (!dailySpinDataPerToyAmount.Value.TryGetValue(toysOwned, out var tier))
        {
            // With rows at 0, 10 and 25, a count of 12 takes the row at 10.
            tier = allDailySpinsData.Value.Where(row => row.amountOfToys >= 0 && row.amountOfToys <= toysOwned).MaxBy(row => row.amountOfToys);
            dailySpinDataPerToyAmount.Value[toysOwned] = tier;
        }

        return tier;
    }
}
