namespace Quorvin.Data;

/// <summary>One kind of item that a machine can be filled with, and its weight in the draw.</summary>
public sealed partial class ContentData : BaseDAO
{
    private static readonly RunLocal<OrderedDictionary<string, List<ContentData>>> contentPerMachine = new(() => []);

    /// <summary>The <see cref="Machine.contentDataId"/> of the machine.</summary>
    public string id = "";

    public string entityType = "";
    public string entityId = "";
    public int weight;

    /// <summary>The tier that the row belongs to.</summary>
    public int amountOfToys;

    public ContentData() { }

    public ContentData(ContentData? source) : base(source) { }

    public static void Prefetch() => GetAllMachineContent();

    public static void GetAllMachineContent()
    {
        if (contentPerMachine.Value.Count > 0)
        {
            return;
        }

        foreach (var machine in Machine.GetAll())
        {
            contentPerMachine.Value.TryAdd(machine.id, GetContentForMachine(machine.id));
        }
    }

    public static List<ContentData> GetContentForMachineByType(string machineId, string type) =>
        GetContentForMachine(machineId).FindAll(row => row.entityType == type);

    public static List<ContentData> GetContentForMachine(string machineId, int amountOfToys) =>
        GetContentForMachine(machineId).FindAll(row => row.amountOfToys == amountOfToys);

    /// <summary>The rows of one tier: the second-largest until the puzzles are complete, then the one that the toys reach.</summary>
    public static List<ContentData> FilterContentByToysAmount(List<ContentData> content, int toysOwned, bool puzzlesCompleted)
    {
        var tiers = content.Select(row => row.amountOfToys).Distinct().Order().ToList();
        if (tiers.Count <= 1)
        {
            return [.. content];
        }

        var tier = puzzlesCompleted ? tiers.LastOrDefault(amount => amount <= toysOwned) : tiers[^2];
        return content.FindAll(row => row.amountOfToys == tier);
    }

    private static List<ContentData> GetContentForMachine(string machineId)
    {
        var machine = Machine.Require(machineId);
        return DAO.Content.Areas.ContentData.FindAll(row => row.id == machine.contentDataId);
    }
}
