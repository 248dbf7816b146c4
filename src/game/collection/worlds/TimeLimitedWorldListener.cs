/*
 * Runs one routine from OnReady that waits for the indicators and the tutorial, then announces
 * each open time-limited world once it is playable. An announcement lights the button, records the
 * id so that the world is not announced again by the routine, and raises the static event. The
 * routine then sleeps until the next world is due and looks again; it ends when no world is open
 * or no waiting time is left.
 */
namespace Quorvin.Collection;

/// <summary>Lights a badge for each time-limited world that is open and playable.</summary>
public sealed class TimeLimitedWorldListener : GatedComponent
{
    private static readonly RunLocalEvent<NewTimeLimitedMachineAvailable> Available = new();

    private readonly List<string> alreadyNotifiedMachines = [];

    public delegate void NewTimeLimitedMachineAvailable(string machineId);

    public static event NewTimeLimitedMachineAvailable? OnNewTimeLimitedMachineAvailable
    {
        add => Available.Add(value);
        remove => Available.Remove(value);
    }

    public void NotifyTimeLimitedMachineIfActive(Machine machine)
    {
        // Checked again because the world may have closed while Check was waiting for it to become
        // playable.
        if (MachineManager.Instance.IsMachineActive(machine.id))
        {
            NotificationButtonManager.Instance.Notify(NotificationButtonManager.NotifyButtons.TIME_LIMITED_WORLD, notifySpecial: true);
            alreadyNotifiedMachines.Add(machine.id);
            Available.Subscribers?.Invoke(machine.id);
        }
    }

    protected override void OnReady() => StartRoutine(Check());

    private IEnumerator<Wait> Check()
    {
        var machines = MachineManager.Instance;
        yield return Wait.Until(NotifyIndicatorManager.Instance.IsReady);
        // The pattern matches only a list with at least one world, so an empty list ends the
        // routine.
        while (machines.GetTimeLimitedMachines(getActiveOnly: true) is [_, ..] open)
        {
            yield return Wait.Until(TutorialHelper.IsTutorialDone);
            foreach (var machine in open.Where(machine => !alreadyNotifiedMachines.Contains(machine.id)))
            {
                yield return Wait.Until(() => machines.IsMachinePlayable(machine.id));
                NotifyTimeLimitedMachineIfActive(machine);
            }

            var seconds = machines.GetTotalSecondsToNextTimeLimitedWorld();
            if (seconds <= 0)
            {
                yield break;
            }

            yield return Wait.Seconds((float)seconds);
        }
    }
}
