namespace Quorvin.Data;

/// <summary>The catalogue of toys, and how many of them the player owns. Without a machine id, the current machine is meant.</summary>
public sealed class ToyManager : Singleton<ToyManager>
{
    private readonly Dictionary<string, MachineToys> toysByMachine = [];
    private Dictionary<string, Toy>? allToys;

    public bool ready => allToys is not null;

    public bool IsReady() => ready;

    public Toy? GetToy(string? id) => id is null ? null : Init().GetValueOrDefault(id);

    public void RefreshCaches(string? machineId = null) => ToysOf(machineId);

    /// <summary>All of a machine's toys in data order. The list is shared: do not change it.</summary>
    public List<Toy> GetAllToys(string? machineId = null) => ToysOf(machineId).All;

    public List<Toy> GetAllChecklistToys(string? machineId = null) => [.. ToysOf(machineId).Checklist];

    public int GetOwnedToysThatAppearInTheMachine(string? machineId = null) => ToysOf(machineId).InMachine.Count(IsOwned);

    public int GetOwnedChecklistToysThatAppearInTheMachine(string? machineId = null) => ToysOf(machineId).Checklist.Count(IsOwned);

    public int GetOwnedToysByMachineCount(string? machineId = null) => GetOwnedToysThatAppearInTheMachine(machineId);

    /// <summary>A random toy of the machine's eggs that the player lacks, or null when none is left.</summary>
    public string? GetNotOwnedToyId(string? machineId, List<string>? notConsider = null)
    {
        var candidates = ToysOf(machineId).InMachine.FindAll(toy => !IsOwned(toy) && notConsider?.Contains(toy.id) != true);
        return candidates.Count > 0 ? Rng.Pick(candidates).id : null;
    }

    protected override void OnStart() => After(GatedComponent.Gate, () => Init());

    private static bool IsOwned(Toy toy) => PlayerManager.Instance.HasItem(toy.id);

    private Dictionary<string, Toy> Init() => allToys ??= Toy.GetAllToys().ToDictionary(toy => toy.id);

    private MachineToys ToysOf(string? machineId)
    {
        Init();
        machineId = Machine.IdOrCurrent(machineId);
        if (!toysByMachine.TryGetValue(machineId, out var toys))
        {
            var all = Toy.GetAllToysPerMachine(machineId);
            toys = toysByMachine[machineId] = new(all, all.FindAll(toy => toy.checklist == 0), all.FindAll(toy => toy.checklist == 1));
        }

        return toys;
    }

    private sealed record MachineToys(List<Toy> All, List<Toy> InMachine, List<Toy> Checklist);
}
