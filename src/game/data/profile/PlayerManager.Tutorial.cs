/*
 * Tracks progress in the live profile as a step number and a done flag, either of which can mark
 * the tutorial finished.
 */
namespace Quorvin.Data;

// How far the player is in the tutorial.
public sealed partial class PlayerManager
{
    public const int FinishedTutorialStep = 7;

    public delegate void TutorialDoneEvent();

    public event TutorialDoneEvent? OnTutorialDone;

    public bool IsTutorialDone()
    {
        // A query that may write: a set flag with step 3, say, raises the step to 7.
        if (player.tutorialDone && player.tutorialStep < FinishedTutorialStep)
        {
            player.tutorialStep = FinishedTutorialStep;
        }

        return player.tutorialDone || player.tutorialStep == FinishedTutorialStep;
    }

    public int GetTutorialStep() => player.tutorialStep;

    /// <summary>
    /// Going from 6 to 7 already makes IsTutorialDone true, without raising OnTutorialDone.
    /// </summary>
    public void AdvanceTutorialStep() => player.tutorialStep++;

    public void SetTutorialStep(int step) => player.tutorialStep = step;

    /// <summary>Ends the tutorial and deals the first daily tasks. The caller saves.</summary>
    public void TutorialDone()
    {
        player.tutorialDone = true;
        player.tutorialStep = FinishedTutorialStep;
        // Flag and step are set first, so listeners already see a finished tutorial.
        OnTutorialDone?.Invoke();
        RememberTutorialFinished();
        ResetDailyTasks();
    }

    internal static void RememberTutorialFinished()
    {
        const string key = "isTutorialFinished";
        if (!Preferences.HasKey(key))
        {
            Preferences.SetInt(key, 1);
        }
    }
}
