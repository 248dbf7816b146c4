/*
 * Redraws the selector's panel for the world whose id is passed in. CheckMachineButtonStates
 * chooses the buttons from whether the world is open and has a prize waiting.
 * SetMachineToyProgress shows the collected counts of a playable world, or hands a locked one to
 * ShowWhatUnlocks, which sets some of the same buttons again; where both run, the progress must
 * come last for that choice to stand. SetupTimeLimitedWorld keeps the countdown, and refreshes
 * itself and the buttons when it reaches zero.
 */
using System.Globalization;

namespace Quorvin.Collection;

// What is shown of the selected world: its name, its progress, its buttons and its countdown.
public sealed partial class WorldSelectMachineController
{
    private const float FlipSeconds = 0.15f;
    private const float FillSeconds = 0.35f;

    public required Label machineNameText;

    /// <summary>Rests at a vertical scale of -1.</summary>
    public required Transform paperCanvas;
    public required SceneObject worldCompletedContainer;

    public required SceneObject toysCollectedGO;
    public required Image toysCollectedFillImage;
    public required Label toysCollectedAmountText;
    public required SceneObject puzzlesCollectedGO;
    public required Image puzzlesCollectedFillImage;
    public required Label puzzlesCollectedAmountText;
    public required SceneObject puzzlesCollectedDisabledGO;

    public required SceneObject toysRequiredGO;
    public required Slider toysRequiredSlider;
    public required Label toysRequiredAmountText;
    public required Label cantBuyWithToys;
    public required SceneObject MachineCanBeUnlocked;
    public required SceneObject MachineCanNotBeUnlocked;

    public required SceneObject goButton;
    public required SceneObject saleButton;
    public required SceneObject unlockButton;
    public required SceneObject lockedGoButton;

    public required SceneObject timeLimitedWorldContainer;
    public required SceneObject timeEndedContainer;
    public required Label timeLimitedWorldContainerTitleText;
    public required TimerBehaviour timeLimitedWorldTimer;

    public static void SetBarFilling(Image? image, float fraction)
    {
        if (image is not null)
        {
            // A fill still under way would compete with the new one for the same bar.
            Tween.KillAll(image);
            image.TweenFill(Math.Clamp(fraction, 0, 1), FillSeconds).Eased(Ease.OutElastic);
        }
    }

    public static void SetBarFilling(Slider? slider, float fraction)
    {
        if (slider is not null)
        {
            Tween.KillAll(slider);
            // The count can exceed the total: 20 toys where 16 are needed gives 1.25, which is
            // drawn as a full bar.
            slider.TweenValue(Math.Clamp(fraction, 0, 1), FillSeconds).Eased(Ease.OutElastic);
        }
    }

    /// <summary>
    /// The name is swapped after 0.15 s, while the paper is flat at scale 0, so the change is
    /// hidden; the whole flip takes 0.3 s and ends at the resting scale.
    /// </summary>
    public void ChangeMachineNameInPaper(string id)
    {
        var name = new TextKey(Worlds[IndexOf(id)].machineName);
        Tween.KillAll(paperCanvas);
        new Sequence(paperCanvas)
            .Append(paperCanvas.TweenScale(new Vector2(1, 0), FlipSeconds).Eased(Ease.InOutBounce))
            .AppendAction(() => machineNameText.Localize(name))
            .Append(paperCanvas.TweenScale(new Vector2(1, -1), FlipSeconds).Eased(Ease.InOutBounce));
    }

    /// <summary>
    /// Exactly one of the go, unlock and locked buttons is left on. A closed time-limited world
    /// gets the locked button even if its prize is waiting, while a world without a time limit
    /// counts as open even when it is not playable.
    /// </summary>
    public void CheckMachineButtonStates(string id)
    {
        var isTimeLimited = Machines.IsMachineTimeLimited(id);
        var isOpen = !isTimeLimited || Machines.IsMachineActive(id);
        var hasPrize = Machines.IsMachinePlayableButPrizeNotRedeemed(id);
        goButton.Active = isOpen && !hasPrize;
        unlockButton.Active = isOpen && hasPrize;
        lockedGoButton.Active = !isOpen;
        // A time-limited world shows MachineCanBeUnlocked whatever IsMachineLockedByDM says, and
        // the two objects are kept opposite.
        MachineCanNotBeUnlocked.Active = !isTimeLimited && Machines.IsMachineLockedByDM(id);
        MachineCanBeUnlocked.Active = !MachineCanNotBeUnlocked.Active;
    }

    public void SetMachineToyProgress(string id)
    {
        var isPlayable = Machines.IsMachinePlayable(id);
        var puzzles = PuzzleConfig.GetPuzzlesPerMachineAmount(id);
        toysCollectedGO.Active = isPlayable;
        puzzlesCollectedGO.Active = isPlayable && puzzles > 0;
        // A playable world without puzzles shows this instead of a count of 0/0.
        puzzlesCollectedDisabledGO.Active = isPlayable && puzzles == 0;
        // ShowWhatUnlocks turns on only what its own case needs, so what the previously shown
        // world left on is cleared first.
        toysRequiredGO.Active = saleButton.Active = cantBuyWithToys.Object.Active = false;
        if (isPlayable)
        {
            var owned = ToyManager.Instance.GetOwnedToysThatAppearInTheMachine(id);
            SetBarFilling(toysCollectedFillImage, ShowCount(toysCollectedAmountText, owned, Toy.GetAllToysThatAppearInMachine(id).Count));
            SetBarFilling(puzzlesCollectedFillImage, ShowCount(puzzlesCollectedAmountText, Player.GetCompletedPuzzlesAmount(id), puzzles));
        }
        else
        {
            ShowWhatUnlocks(IndexOf(id));
        }
    }

    public void SetupTimeLimitedWorld(string id)
    {
        var machine = Worlds[IndexOf(id)];
        // Handlers are dropped even when no countdown follows; otherwise they would pile up, and
        // one holding an earlier id could redraw the panel for the wrong world.
        timeLimitedWorldTimer.UnsubscribeAllTimerReachedZeroEvents();
        timeEndedContainer.Active = Machines.IsMachineTimeExpired(id);
        timeLimitedWorldContainer.Active = machine.isTimeLimited && !timeEndedContainer.Active;
        if (!timeLimitedWorldContainer.Active)
        {
            return;
        }

        var hasStarted = Machines.IsMachineTimeStarted(id);
        timeLimitedWorldContainerTitleText.Localize(hasStarted ? TextKeys.world_select_time_limited_timer_time_left : TextKeys.world_select_time_limited_timer_starts_in);
        timeLimitedWorldTimer.StartCountdown(hasStarted ? machine.timeLimitedEndParsed : machine.timeLimitedStartParsed, 1);
        // Running the setup again moves the display to its next stage: a countdown to the start
        // becomes one to the end, and that one gives way to the ended notice. The buttons are
        // checked too, as opening or closing changes them.
        timeLimitedWorldTimer.OnTimerReachedZero += () =>
        {
            CheckMachineButtonStates(id);
            SetupTimeLimitedWorld(id);
        };
    }

    /// <summary>Writes "3/12" and answers the fraction.</summary>
    private static float ShowCount(Label label, int count, int total)
    {
        label.Text = string.Create(CultureInfo.InvariantCulture, $"{count}/{total}");
        // The cast comes before the division, so 3 of 12 gives 0.25 where whole numbers would give
        // 0. A total of 0 gives an empty bar rather than NaN.
        return total > 0 ? (float)count / total : 0;
    }

    /// <summary>
    /// Worlds at index 0 to 3 are bought with gems, and during a sale the sale button takes the
    /// place of the go button. From index 4 on, toys are required, and the go button appears only
    /// if the world before is playable: index 4 depends on index 3. That also keeps index - 1
    /// within the list.
    /// </summary>
    private void ShowWhatUnlocks(int index)
    {
        if (index < WorldSale.GemWorlds)
        {
            cantBuyWithToys.Object.Active = true;
            cantBuyWithToys.Localize(TextKeys.unlock_with_gems);
            saleButton.Active = WorldSale.IsOn(index, Clock.Now);
            goButton.Active = !saleButton.Active;
        }
        else
        {
            toysRequiredGO.Active = true;
            goButton.Active = Machines.IsMachinePlayable(Worlds[index - 1].id);
            lockedGoButton.Active = !goButton.Active;
        }

        SetBarFilling(toysRequiredSlider, ShowCount(toysRequiredAmountText, Player.GetcollectedToys().Count, Worlds[index].toysToUnlockAmount));
    }
}
