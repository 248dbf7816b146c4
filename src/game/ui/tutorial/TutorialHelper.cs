namespace Quorvin.Ui;

/// <summary>What the tutorial points the player at.</summary>
public enum TutorialHint
{
    Nothing,
    Lever,
    GrabButton,
}

/// <summary>The tutorial's script, as far as eggs move it on.</summary>
public static class TutorialHelper
{
    private const float LineSeconds = 6;
    private const float FarewellSeconds = 10;

    private static PlayerManager Player => PlayerManager.Instance;

    private static int Step => Player.GetTutorialStep();

    public static bool IsTutorialDone() => PlayerManager.InstanceOrNull?.IsTutorialDone() == true;

    public static bool IsAbleToShowSpeedUpHatchingEggPopup() => PlayerManager.InstanceOrNull?.GetTutorialStep() > TutorialStep.FirstEgg;

    public static bool TryToShowQuorvinSpeakWeWait()
    {
        if (Step != TutorialStep.FirstEgg)
        {
            return false;
        }

        Say(TextKeys.tutorial_quorvin_now_we_wait);
        return true;
    }

    public static bool TryToShowQuorvinSpeakTeachSpeedUp()
    {
        // A claw that was already on its way can catch the second egg without another press of the button.
        if (Step == TutorialStep.SecondEggInMachine && Player.GetFreeSlot() is null)
        {
            Player.AdvanceTutorialStep();
        }

        if (Step != TutorialStep.SecondEgg)
        {
            return false;
        }

        SlotsController.InScene?.ShowHideTutorialArrow(true);
        Say(TextKeys.tutorial_quorvin_teach_speedup_coins);
        return true;
    }

    public static bool TryToShowQuorvinTeachingSomething() => TryToShowQuorvinSpeakWeWait() || TryToShowQuorvinSpeakTeachSpeedUp();

    /// <summary>
    /// While an egg waits in the machine: the lever until the claw hangs over the egg, and only then the button.
    /// A newcomer who is shown the button at once grabs at nothing.
    /// </summary>
    public static TutorialHint Hint()
    {
        if (PlayerManager.InstanceOrNull is not { } player || player.IsTutorialDone())
        {
            return TutorialHint.Nothing;
        }

        if (player.GetTutorialStep() == TutorialStep.Lever)
        {
            return TutorialHint.Lever;
        }

        var game = Contexts.sharedInstance.game;
        if (game.playerEntity is not { isMovingPhase: true, hasView: true } claw || !EggsWaiting(game).Any())
        {
            return TutorialHint.Nothing;
        }

        var grab = claw.view.value.Object.Get<GrabBehaviour>();
        return EggsWaiting(game).Any(egg => grab?.Reaches(egg.view.value.Transform.Position) == true) ? TutorialHint.GrabButton : TutorialHint.Lever;
    }

    /// <summary>A claw that comes back from the tutorial's egg with nothing gets a word of comfort, and the arrows show the way again.</summary>
    public static void GrabMissed()
    {
        if (!Player.IsTutorialDone() && EggsWaiting(Contexts.sharedInstance.game).Any())
        {
            Say(TextKeys.tutorial_quorvin_missed_egg);
        }
    }

    public static void PointAtReadyEggIfDue()
    {
        if (Step == TutorialStep.FirstEgg)
        {
            SlotsController.InScene?.ShowHideTutorialArrow(true);
            Say(TextKeys.tutorial_quorvin_now_we_open);
        }
    }

    /// <summary>Once the first toy has been admired, the second egg drops into the machine.</summary>
    public static void OfferSecondEggIfDue()
    {
        if (Step == TutorialStep.FirstEgg)
        {
            DropEgg("EGG_TUTORIAL_2", onTheLeft: false);
            Say(TextKeys.tutorial_quorvin_look_another_egg);
        }

        if (Step is >= TutorialStep.FirstEgg and < TutorialStep.SecondEggInMachine)
        {
            Player.SetTutorialStep(TutorialStep.SecondEggInMachine);
        }
    }

    /// <summary>Opening the second egg ends the tutorial, whether it was hurried or waited for.</summary>
    public static void EggOpened()
    {
        SlotsController.InScene?.ShowHideTutorialArrow(false);
        if (Step >= TutorialStep.SecondEggInMachine && !Player.IsTutorialDone())
        {
            AnalyticsManager.Instance.TutorialSteps("TUTORIAL_DONE");
            Player.TutorialDone();
            Say(TextKeys.tutorial_quorvin_catch_em_all, FarewellSeconds);
        }
    }

    /// <summary>Sends the analytics step if the tutorial is at <paramref name="step"/>, and answers whether it is.</summary>
    public static bool ReportAt(int step, string analyticsStep)
    {
        if (Step == step)
        {
            AnalyticsManager.Instance.TutorialSteps(analyticsStep);
        }

        return Step == step;
    }

    /// <summary>As <see cref="ReportAt"/>, and then moves on from that step.</summary>
    public static void AdvanceAt(int step, string analyticsStep)
    {
        if (ReportAt(step, analyticsStep))
        {
            Player.AdvanceTutorialStep();
        }
    }

    public static void Say(TextKey key, float seconds = LineSeconds) => Util.QuorvinSpeak(key, seconds);

    private static IEnumerable<Entity> EggsWaiting(GameContext game) =>
        game.GetGroup(Matcher.AllOf(GameMatcher.Egg, GameMatcher.View)).Entities.Where(egg => !egg.isGrabbed && !egg.isDestroy);

    /// <summary>The eggs fall to either side of the claw, never under it, so that catching them takes the lever.</summary>
    internal static void DropEgg(string eggId, bool onTheLeft)
    {
        var game = Contexts.sharedInstance.game;
        var egg = ItemsHelper.CreateEgg(Egg.GetEgg(eggId), game);
        var points = game.GetGroup(Matcher.AllOf(GameMatcher.SpawnPoint, GameMatcher.Position)).Entities.Select(point => point.position.value);
        if (points.GroupBy(point => point.Y).MinBy(row => row.Key)?.OrderBy(point => point.X).ToList() is [_, var left, .., var right, _])
        {
            egg.AddSavedPosition(new Vector3(onTheLeft ? left : right, 0), Quaternion.Identity);
        }
    }
}
