/*
 * Runs a repeating cycle: wait, fly a button from one side to the other, remove it, and wait
 * again. UpdateWaitingTimeForNewAd is the single place that schedules a flight, and it stops the
 * routines of the previous cycle first, so one wait runs at a time. A finished flight, a watched
 * advertisement and a loss of availability all lead back to it through ResetWatchAdButton.
 * Subclasses supply the waiting time and record each flight.
 */
namespace Quorvin.Services;

/// <summary>Sends a button with coins across the screen from time to time. Its two versions differ in how they space the flights.</summary>
public abstract class FlyingAdSpawner : GatedComponent
{
    private const float FlightSeconds = 15;

    public required IReadOnlyList<SceneObject> leftSpawnPoints;
    public required IReadOnlyList<SceneObject> rightSpawnPoints;
    public required Template adButtonPrefab;

    private Routine? waiting;
    private Routine? checkIfWeHaveAds;
    private SceneObject? buttonInstance;

    /// <summary>
    /// Stays -1 until the first flight is scheduled.
    /// </summary>
    public int secondsToSpawn { get; private set; } = -1;

    protected static PlayerManager Player => PlayerManager.Instance;

    private static bool HasAds => InitializationManager.Instance.IsConnectionReady() && AdManager.Instance.IsReady();

    public void UpdateWaitingTimeForNewAd()
    {
        if (!Player.IsTutorialDone() || !HasAds)
        {
            return;
        }

        secondsToSpawn = NextWait();
        RemoveButton();
        checkIfWeHaveAds?.Stop();
        checkIfWeHaveAds = null;
        waiting?.Stop();
        waiting = StartRoutine(WaitAndFly(secondsToSpawn));
    }

    public void ResetWatchAdButton()
    {
        // Needed although the next call removes the button too: that call returns early when there
        // is no connection, and the old button would stay.
        RemoveButton();
        UpdateWaitingTimeForNewAd();
    }

    protected abstract void ReadConfiguration();

    protected abstract int NextWait();

    protected virtual void RecordFlight() => Player.AddSpawnedAdsAmount();

    protected sealed override void OnReady()
    {
        ReadConfiguration();
        var player = Player;
        if (player.IsTutorialDone())
        {
            StartRoutine(BeginOnceConnected());
        }
        else
        {
            // The player is held in a local so that the handler is removed from the same object it
            // was added to.
            player.OnTutorialDone += UpdateWaitingTimeForNewAd;
            WhenDestroyed(() => player.OnTutorialDone -= UpdateWaitingTimeForNewAd);
        }
    }

    private IEnumerator<Wait> BeginOnceConnected()
    {
        while (!HasAds)
        {
            yield return Wait.Seconds(1);
        }

        UpdateWaitingTimeForNewAd();
    }

    private IEnumerator<Wait> WaitAndFly(int seconds)
    {
        // A negative wait ends the cycle without a flight.
        if (seconds < 0)
        {
            yield break;
        }

        yield return Wait.Seconds(seconds);
        while (!AdManager.Instance.IsReady())
        {
            yield return Wait.Seconds(1);
        }

        checkIfWeHaveAds = StartRoutine(LandWhenAdsRunOut());
        RecordFlight();
        // The parity of the wait picks the direction: 15 seconds flies right to left, 20 flies
        // left to right.
        var (from, to) = int.IsOddInteger(seconds) ? (rightSpawnPoints, leftSpawnPoints) : (leftSpawnPoints, rightSpawnPoints);
        buttonInstance = adButtonPrefab.Instantiate(Rng.Pick(from));
        // Destination and start are picked separately from their lists, so the path may slant.
        buttonInstance.Transform.TweenPosition(Rng.Pick(to).Transform.Position, FlightSeconds).Eased(Ease.Linear).Then(ResetWatchAdButton);
        buttonInstance.Get<WatchAdBehaviour>()?.onWatchAdImmediate = ResetWatchAdButton;
    }

    private IEnumerator<Wait> LandWhenAdsRunOut()
    {
        do
        {
            yield return Wait.Seconds(1);
        }
        while (AdManager.Instance.IsReady());

        ResetWatchAdButton();
    }

    private void RemoveButton()
    {
        buttonInstance?.Destroy();
        buttonInstance = null;
    }
}
