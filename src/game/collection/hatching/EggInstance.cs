/*
 * Tracks one egg from CLOSED through OPENING to READY_TO_OPEN against the finish time in its
 * EggData. No timer runs here: the last step happens when eggStatus is read once that time has
 * come, and the getter itself raises OnReadyToOpenEgg. Open then only raises OnOpenEgg and leaves
 * the status as it is.
 */
namespace Quorvin.Collection;

public enum EggStatus
{
    CLOSED,
    OPENING,
    READY_TO_OPEN,
}

/// <summary>One live egg, shared by its slot and the speed-up popup.</summary>
public sealed class EggInstance(Egg egg, EggTime eggTime)
{
    private EggStatus _eggStatus;

    /// <summary>A stored egg, which goes on hatching.</summary>
    public EggInstance(Egg egg, EggTime eggTime, EggData data)
        : this(egg, eggTime)
    {
        eggData = data;
        StartOpening();
    }

    public delegate void OpenedEggHandler();

    public delegate void ReadyToOpenHandler();

    public event OpenedEggHandler? OnOpenEgg;

    public event ReadyToOpenHandler? OnReadyToOpenEgg;

    public Egg eggDefinition => egg;

    public EggTime eggTimeDefinition => eggTime;

    public EggData eggData { get; } = new(egg.id);

    /// <summary>The machine that it came from, whose toys set its prices.</summary>
    public string MachineId => ContentData.GetMachineForContent(egg.id).id;

    public EggStatus eggStatus
    {
        get
        {
            if (_eggStatus == EggStatus.OPENING && remainingTimeSpan <= TimeSpan.Zero)
            {
                // Set before the event goes out, so a handler that reads the status again does not
                // raise it a second time.
                _eggStatus = EggStatus.READY_TO_OPEN;
                OnReadyToOpenEgg?.Invoke();
            }

            return _eggStatus;
        }
    }

    /// <summary>
    /// DateTime.MinValue means that the wait has not begun, so the full time is left.
    /// </summary>
    public TimeSpan remainingTimeSpan =>
        eggData.whenShouldItFinish == DateTime.MinValue ? TimeSpan.FromSeconds(eggTime.time)
        : eggData.whenShouldItFinish > Clock.Now ? eggData.whenShouldItFinish - Clock.Now
        : TimeSpan.Zero;

    public void StartOpening()
    {
        if (eggStatus != EggStatus.CLOSED)
        {
            return;
        }

        _eggStatus = EggStatus.OPENING;
        // A stored finish time is kept, so a reloaded egg does not begin its wait again.
        if (eggData.whenShouldItFinish == DateTime.MinValue)
        {
            eggData.whenShouldItFinish = Clock.Now.PlusSeconds(eggTime.time);
        }
    }

    /// <summary>
    /// Sets the status directly, so OnReadyToOpenEgg is not raised on this path.
    /// </summary>
    public void FinishNow() => (eggData.whenShouldItFinish, _eggStatus) = (Clock.Now, EggStatus.READY_TO_OPEN);

    public void Open()
    {
        if (eggStatus == EggStatus.READY_TO_OPEN)
        {
            OnOpenEgg?.Invoke();
        }
    }
}
