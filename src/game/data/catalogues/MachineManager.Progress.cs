/*
 * Reports progress on machines whenever the player gets a new toy. ListenForToys subscribes the
 * two private checks to that event: one looks at the other machines for unlock progress and new
 * unlocks, the other at the toy's own machine for completion. Results go out through the three
 * events, and the player keeps the record of which unlocks were already announced.
 */
namespace Quorvin.Data;

public sealed partial class MachineManager
{
    public delegate void MachineUnlocked(string machineId);

    public delegate void MachineUnlockProgress(string machineId, int ownedToys, int totalNeededToys);

    public delegate void MachineCollectionCompleted(string machineId);

    public event MachineUnlocked? OnMachineUnlocked;

    public event MachineUnlockProgress? OnMachineUnlockProgress;

    public event MachineCollectionCompleted? OnMachineCollectionCompleted;

    /// <summary>
    /// A machine that has no toys counts as completed, since 0 owned reaches 0 needed. Checklist
    /// toys are looked at only on request.
    /// </summary>
    public bool IsMachineCollectionCompleted(string machineId, bool includeChecklistToys = false) =>
        ToyManager.Instance.GetOwnedToysThatAppearInTheMachine(machineId) >= Toy.GetAllToysThatAppearInMachine(machineId).Count
        && (!includeChecklistToys || IsChecklistCollectionCompleted(machineId));

    public bool IsChecklistCollectionCompleted(string machineId) =>
        ToyManager.Instance.GetOwnedChecklistToysThatAppearInTheMachine(machineId) >= ToyManager.Instance.GetAllChecklistToys(machineId).Count;

    /// <summary>Tells how close a locked machine is, when the collected toys stand exactly at one of its toast counts.</summary>
    public void NotifyMachineUnlockProgress(string machineId)
    {
        var needed = Machine.Require(machineId).toysToUnlockAmount;
        var owned = Player.GetcollectedToys().Count;
        if (needed > 0 && !Player.IsMachineUnlocked(machineId) && MachineUnlockToast.GetMachineUnlockToastByToys(machineId, owned) is not null)
        {
            OnMachineUnlockProgress?.Invoke(machineId, owned, needed);
        }
    }

    private void CheckOtherMachinesIfTheyAreUnlocked(string machineWithNewToysId)
    {
        foreach (var machine in Machines.Where(machine => machine.id != machineWithNewToysId))
        {
            NotifyMachineUnlockProgress(machine.id);
            // As the machine must not be unlocked yet, only the toy count can make it playable
            // here. If it needs 20 toys, the 20th announces it and the 21st does not, because the
            // notification is then marked as seen.
            if (!Player.IsMachineUnlockedNotificationSeen(machine.id) && IsMachinePlayable(machine.id)
                && !Player.IsMachineUnlocked(machine.id) && !machine.isTimeLimited)
            {
                OnMachineUnlocked?.Invoke(machine.id);
                NotificationButtonManager.Instance.Notify(NotificationButtonManager.NotifyButtons.WORLD, false);
                Player.SetMachineUnlockedNotificationSeen(machine.id);
            }
        }
    }

    private void CheckIfMachineIsCollectionComplete(string machineId)
    {
        // Nothing records that this was reported, so a later new toy in a completed machine raises
        // the event again.
        if (IsMachineCollectionCompleted(machineId) && Player.AreAllPuzzleCompletedForMachine(machineId))
        {
            OnMachineCollectionCompleted?.Invoke(machineId);
        }
    }
}
