namespace Quorvin.Data;

/// <summary>The hatching time and speed-up price of a machine's eggs of one rarity, from a count of its toys on.</summary>
public sealed partial class EggTime : BaseDAO
{
    private static readonly RunLocal<Dictionary<(string, int, string), EggTime>> eggTimesByAmountAndRarity = new(() => []);

    private int? _time;

    public int toysUnlockedAmount;
    public string rarity = "";
    public int coinsSpeedUpCost;
    public string machineId = "";
    public int timeMin;
    public int timeMax;

    public EggTime() { }

    public EggTime(EggTime? source) : base(source) { }

    /// <summary>The hatching time in seconds. The first read draws it for the whole run and scales the price to match.</summary>
    public int time => _time ??= DrawTime();

    public static void Prefetch() => GetEggTimesByUnlockedAmountAndRarity();

    public static List<EggTime> FetchEggTimes() => DAO.Content.Items.EggTime;

    public static Dictionary<(string MachineId, int Amount, string Rarity), EggTime> GetEggTimesByUnlockedAmountAndRarity()
    {
        var index = eggTimesByAmountAndRarity.Value;
        if (index.Count == 0)
        {
            foreach (var row in FetchEggTimes())
            {
                index.Add((row.machineId, row.toysUnlockedAmount, row.rarity), row);
            }
        }

        return index;
    }

    public static List<int> GetUnlockedAmountList(string machineId) =>
        [.. FetchEggTimes().Where(row => row.machineId == machineId).Select(row => row.toysUnlockedAmount).Distinct()];

    public static int GetUnlockedAmount(int amount, string machineId) =>
        GetUnlockedAmountList(machineId).TakeWhile(step => step <= amount).LastOrDefault();

    private int DrawTime()
    {
        var drawn = Rng.Range(timeMin, timeMax);
        var middle = (Math.Abs(timeMax - timeMin) * 0.5f) + timeMin;
        if (middle != 0)
        {
            coinsSpeedUpCost = (int)(drawn / middle * coinsSpeedUpCost);
        }

        return drawn;
    }
}
