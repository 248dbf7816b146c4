namespace Quorvin.Data;

/// <summary>How long a machine takes to refill itself, from a count of its toys on.</summary>
public sealed class ResetContentTime : BaseDAO
{
    private static readonly RunLocal<List<ResetContentTime>> allResetContentTimes = new(() => []);

    public string id = "";
    public int secondsForReset;
    public int amountOfToys;
    public string machineId = "";

    public ResetContentTime() { }

    public ResetContentTime(ResetContentTime? source) : base(source) { }

    public static void Prefetch() => allResetContentTimes.Value = DAO.Content.Areas.ResetContentTime;

    public static ResetContentTime? GetByToysAmount(string machineId, int toysAmount) =>
        allResetContentTimes.Value.FindLast(row => row.machineId == machineId && row.amountOfToys <= toysAmount);
}
