namespace Quorvin.Data;

/// <summary>A toy of the collection.</summary>
public sealed partial class Toy : BaseDAO
{
    private static readonly RunLocal<Dictionary<string, List<Toy>>> toysPerMachine = new(() => []);

    public string id = "";
    public string machineId = "";
    public string asset = "";
    public string name = "";
    public string description = "";
    public int freeCoins;
    public int timeToGetFreeCoins;
    public string rarity = "";

    /// <summary>0 for a toy that hatches from its machine's eggs, 1 for one that is earned otherwise.</summary>
    public int checklist;

    public int sortOrder;
    public string minigameAsset = "";
    public string rewardOnDuplicateId = "";

    public Toy() { }

    public Toy(Toy? source) : base(source) { }

    public static void PreFetch()
    {
        foreach (var machine in Machine.GetAll())
        {
            toysPerMachine.Value.TryAdd(machine.id, DAO.Content.Items.Toy.FindAll(toy => toy.machineId == machine.id));
        }
    }

    /// <summary>The machine's toys in data order. The list is shared: do not change it.</summary>
    public static List<Toy> GetAllToysPerMachine(string machineId) => Find(machineId) ?? [];

    public static List<Toy> GetAllToys() => [.. DAO.Content.Items.Toy.OrderBy(toy => toy.sortOrder)];

    private static List<Toy>? Find(string machineId)
    {
        if (toysPerMachine.Value.Count == 0)
        {
            PreFetch();
        }

        return toysPerMachine.Value.GetValueOrDefault(machineId);
    }
}
