/*
 * Ties an EggInstance to a slot, a timer and the player's stored data. Init sets up the slot's own
 * egg and listens to the timer, the opening event and coin changes, while InitWithLivingInstance
 * makes a copy that shares the instance but ignores taps. A new finish time goes into the instance
 * first, then to the player and the timer. Opening ends in the slot's CollectEgg, after a tap on a
 * ready egg or a payment.
 */
namespace Quorvin.Collection;

/// <summary>The egg in a slot, or its copy in the speed-up popup: it counts down and answers taps.</summary>
public sealed partial class ItemController : Component
{
    public required TimerBehaviour timerBehaviour;
    public bool startHatchImmediately;

    private SlotButtonController? sbc;
    private bool interactive = true;
    private bool forcedOpening;

    public EggInstance eggInstance { get; private set; } = null!;

    public Egg eggDefinition => eggInstance.eggDefinition;

    public EggTime eggTimeDefinition => eggInstance.eggTimeDefinition;

    private static PlayerManager Player => PlayerManager.Instance;

    /// <param name="time">When a stored egg hatches; the minimum for a new one.</param>
    public void Init(Egg eggDefinition, EggTime eggTimeDefinition, DateTime time, SlotButtonController sbc)
    {
        // DateTime.MinValue marks a new egg, which stays closed until StartOpening unless
        // startHatchImmediately is set.
        var isStored = time != DateTime.MinValue;
        this.sbc = sbc;
        // Comes first, since it sets eggInstance, which the steps below read.
        ShowEgg(isStored
            ? new EggInstance(eggDefinition, eggTimeDefinition, new EggData(eggDefinition.id) { whenShouldItFinish = time })
            : new EggInstance(eggDefinition, eggTimeDefinition));
        ApplyBoostAnimations(sbc.slotIndex);
        timerBehaviour.SetTimerText(Util.FormatTime(eggTimeDefinition.time));
        timerBehaviour.SetTimerFilling(1);
        if (startHatchImmediately || isStored)
        {
            StartOpening();
        }

        // Kept in a local so that the handler is removed from the same object it was added to.
        var player = Player;
        eggInstance.OnOpenEgg += OnOpenEgg;
        timerBehaviour.OnTimerReachedZero += OnReadyToOpenEgg;
        player.OnChangeCoins += CoinsChanged;
        WhenDestroyed(() => player.OnChangeCoins -= CoinsChanged);
        CheckIfEnoughCoinsToSpeedUp();
        // A stored egg whose time has already passed gets its ready look here.
        OnReadyToOpenEgg();
    }

    /// <summary>Makes it a copy that only shows another object's egg.</summary>
    public void InitWithLivingInstance(EggInstance eggInstance, SlotButtonController? sbc = null)
    {
        (this.sbc, interactive) = (sbc, false);
        ShowEgg(eggInstance);
        StartCountdown();
    }

    public void OnItemTap()
    {
        var status = eggInstance.eggStatus;
        // Until the tutorial reaches SecondEggInMachine, only a ready egg answers a tap.
        if (!interactive || (status != EggStatus.READY_TO_OPEN && Player.GetTutorialStep() < TutorialStep.SecondEggInMachine))
        {
            return;
        }

        switch (status)
        {
            case EggStatus.READY_TO_OPEN:
                eggInstance.Open();
                break;
            case EggStatus.CLOSED:
                StartOpening();
                break;
            default:
                PopupSpeedUpEggHatchingController.InScene?.Show(this, sbc!);
                TutorialHelper.ReportAt(TutorialStep.SecondEgg, "TUTORIAL_SECOND_EGG_TAP");
                break;
        }
    }

    public void StartOpening()
    {
        eggInstance.StartOpening();
        StoreFinishAndCount();
    }

    /// <summary>Takes the boost's share off the remaining time.</summary>
    public void ApplyBoost(Boost? boost)
    {
        if (boost is not null)
        {
            // With a reduce_time of 0.25 and 40 minutes left, the egg finishes 30 minutes from
            // now.
            eggInstance.eggData.whenShouldItFinish = Clock.Now.Plus(eggInstance.remainingTimeSpan * (1 - boost.reduce_time));
            StoreFinishAndCount();
            CheckIfEnoughCoinsToSpeedUp();
        }
    }

    /// <summary>The coins that open the egg now.</summary>
    public int GetCoinCost()
    {
        var machineId = eggInstance.MachineId;
        // Works from the time stored for the slot, so a new finish time must reach the player
        // before the price is asked. It also needs a slot, which a copy may lack.
        var timeLeft = Player.PercentageTimeLeft(sbc!.slotIndex, eggTimeDefinition.time);
        return EggTime.GetCoinCost(Player.GetcollectedToys(machineId).Count, eggDefinition.rarity, timeLeft, machineId);
    }

    /// <summary>Opens the egg once the rest of the wait has been paid for.</summary>
    public void ForceReadyToOpenEgg()
    {
        speedUpGO.Active = false;
        eggInstance.FinishNow();
        // FinishNow leaves the player's stored time alone, so without this flag CollectEgg would
        // refuse an egg that still had time left. It must be set before OnOpenEgg reads it.
        forcedOpening = true;
        OnOpenEgg();
    }

    public void OnOpenEgg()
    {
        // A copy made without a slot has nothing to collect.
        if (sbc is null)
        {
            return;
        }

        timerBehaviour.StopTimer();
        sbc.CollectEgg(forcedOpening);
        if (forcedOpening)
        {
            Player.IncreaseDailyTaskWithType(TaskTypes.SpeedUpEgg);
        }

        forcedOpening = false;
    }

    private void StoreFinishAndCount()
    {
        Player.ModifyEggTime(sbc!, eggInstance.eggData.whenShouldItFinish);
        StartCountdown();
    }

    // The item holds the routine, because the ready look hides the timer's own object.
    private void StartCountdown() => timerBehaviour.StartCountdown(eggInstance.eggData.whenShouldItFinish, eggTimeDefinition.time, Object);

    private void CoinsChanged(int newAmount, int oldAmount, bool isGranting, bool enableSound) => CheckIfEnoughCoinsToSpeedUp();
}
