/*
 * Tracks the tutorial by a step and a done flag in the profile, either of which can mark it as
 * finished. Finish sets both before it raises the event, so listeners already find the tutorial
 * done, and then leaves a mark in the preferences, outside the profile.
 */
namespace Quorvin.Data;

/// <summary>How far the player is in the tutorial.</summary>
internal sealed class TutorialProgress(PlayerManager owner) : ProfilePart(owner)
{
    public event PlayerManager.TutorialDoneEvent? OnTutorialDone;

    public static void RememberTutorialFinished()
    {
        const string key = "isTutorialFinished";
        if (!Preferences.HasKey(key))
        {
            Preferences.SetInt(key, 1);
        }
    }

    public bool IsTutorialDone()
    {
        // A profile with the flag set but an earlier step is brought into line here, in memory
        // only.
        if (Profile.tutorialDone && Profile.tutorialStep < PlayerManager.FinishedTutorialStep)
        {
            Profile.tutorialStep = PlayerManager.FinishedTutorialStep;
        }

        return Profile.tutorialDone || Profile.tutorialStep == PlayerManager.FinishedTutorialStep;
    }

    public int GetTutorialStep() => Profile.tutorialStep;

    public void AdvanceTutorialStep() => Profile.tutorialStep++;

    public void SetTutorialStep(int step) => Profile.tutorialStep = step;

    /// <summary>Ends the tutorial, and announces it. The caller saves.</summary>
    public void Finish()
    {
        Profile.tutorialDone = true;
        Profile.tutorialStep = PlayerManager.FinishedTutorialStep;
        OnTutorialDone?.Invoke();
        RememberTutorialFinished();
    }
}
