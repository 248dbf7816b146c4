namespace Quorvin.Data;

/// <summary>A toy count at which the player is told how close a machine is.</summary>
public sealed class MachineUnlockToast : BaseDAO
{
    private static readonly RunLocal<List<MachineUnlockToast>> machineUnlockToasts = new(() => []);

    public string id = "";
    public int amountOfToys;

    public MachineUnlockToast() { }

    public MachineUnlockToast(MachineUnlockToast? source) : base(source) { }

    public static void Prefetch() => machineUnlockToasts.Value = DAO.Content.Areas.MachineUnlockToast;

    public static MachineUnlockToast? GetMachineUnlockToastByToys(string machineId, int toysAmount) =>
        machineUnlockToasts.Value.Find(row => row.id == machineId && row.amountOfToys == toysAmount);
}
