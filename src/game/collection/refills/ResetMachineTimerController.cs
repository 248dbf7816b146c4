namespace Quorvin.Collection;

/// <summary>Counts down to the machine's next refill, carries it out, and calls for attention while the machine is empty.</summary>
public sealed class ResetMachineTimerController : Component, IMovingPhaseListener
{
    private const float MessageSeconds = 3.5f;
    private const float LastItemHintSeconds = 11;

    public required TimerBehaviour timerBehaviour;
    public required Animator noMoreContentAnimator;
    public required List<Button> resetButtons;
    public required Transform contentCanvas;
    public required SceneObject tutorialObjectContainer;
    public required LocalizeMe TimerLabel;
    public Image? tapMeIndicator;
    public SceneObject? normalTextContainer;
    public SceneObject? freeTextContainer;

    private Entity? listener;

    /// <summary>A refill has begun, for whatever reason.</summary>
    public event Action? ResetStarted;

    /// <summary>From the start of a refill until its message ends.</summary>
    public bool isResetting { get; private set; }

    private static PlayerManager Player => PlayerManager.Instance;

    public void ResetMachine(Action? executeOnFinish = null)
    {
        Listen();
        isResetting = true;
        ResetIndicator();
        ShowHideTutorialArrow(false);
        timerBehaviour.StopTimer();

        // The new items come a frame later, and the scene or the game may end before that.
        Player.ForgetItemsInTheMachine();
        Contexts.sharedInstance.game.CreateEntity().IsResetContent(true);
        Player.AddMachineResets(savePlayerImmediately: true);
        StartRoutine(ShowMessage(executeOnFinish));
        TimerLabel.DoReplace();
        Sfx.Play(Sounds.Whoosh);
        ResetStarted?.Invoke();
    }

    public void ResetMachineIfStillPlaying()
    {
        // A machine that is torn down for a change of scene would lose the refill. It stays due for the next visit.
        if (Contexts.sharedInstance.game.playerEntity is not null)
        {
            ResetMachine();
        }
    }

    public void ShowHideTutorialArrow(bool show)
    {
        freeTextContainer?.Active = show;
        normalTextContainer?.Active = !show;
        HintArrows.Show(tutorialObjectContainer, show);
    }

    public void MovingPhase()
    {
        // The tutorial hides the display and fills the machine in its own way.
        if (IsRunning)
        {
            CheckIfTheresMoreContent();
        }
    }

    protected override void OnCreate() => timerBehaviour.OnTimerReachedZero += ResetMachineIfStillPlaying;

    protected override void OnEnable() => StartRoutine(Begin());

    private IEnumerator<Wait> Begin()
    {
        // The machine must be running before an overdue refill is asked of it.
        yield return GatedComponent.Gate;
        yield return Wait.Frame;
        Listen();
        if (!isResetting)
        {
            CalculateResetTime();
        }
    }

    private void Listen() => listener ??= Contexts.sharedInstance.game.CreateEntity().AddMovingPhaseListener(this);

    /// <summary>A time that has passed ends the countdown, and so refills, at once.</summary>
    private void CalculateResetTime() => timerBehaviour.StartCountdown(Player.GetTImeToResetMachine(), 1);

    private IEnumerator<Wait> ShowMessage(Action? executeOnFinish)
    {
        timerBehaviour.LocalizeTimerText(TextKeys.main_scene_reset_machine_resetting_message);
        resetButtons.ForEach(button => button.Interactable = false);
        yield return Wait.Seconds(MessageSeconds);
        resetButtons.ForEach(button => button.Interactable = true);
        executeOnFinish?.Invoke();
        isResetting = false;
        CalculateResetTime();
    }

    private void ResetIndicator()
    {
        tapMeIndicator?.Alpha = 0;
        noMoreContentAnimator.Enabled = false;
        contentCanvas.TweenRotation(0, 0.1f);
    }

    private void CheckIfTheresMoreContent()
    {
        if (isResetting)
        {
            ResetIndicator();
            return;
        }

        var itemsLeft = ItemsHelper.GetItems().Count;
        noMoreContentAnimator.Enabled = itemsLeft == 0;
        if (itemsLeft == 0)
        {
            Player.IncreaseDailyTaskWithType(TaskTypes.ClearMachine, 1);
        }
        else if (itemsLeft == 1 && !Contexts.sharedInstance.game.HasFloatingMessage())
        {
            // The hint must not cut off what Quorvin is saying, such as why that last egg was dropped.
            TutorialHelper.Say(TextKeys.tutorial_reset_machine_before_cleaning_content, LastItemHintSeconds);
        }

        ShowHideTutorialArrow(Player.IsTutorialReadyForMachineCleaned());
    }
}

/// <summary>Opens the refill popup.</summary>
public sealed class ResetMachineButtonController : BasePopupButtonController;
