/*
 * Provides the two ways to answer NextWait. The base class calls ReadConfiguration once before any
 * wait is computed, and RecordFlight as a button takes off. The random version depends on the
 * player's flight count, the interval version on the time of the last flight.
 */
namespace Quorvin.Services;

/// <summary>Spaces the flights by random waits.</summary>
public sealed class FlyingAdSpawnerController : FlyingAdSpawner
{
    private int first_ad_spawn_seconds;
    private int ad_spawn_seconds_min;
    private int ad_spawn_seconds_max;

    protected override void ReadConfiguration()
    {
        first_ad_spawn_seconds = Config.GetInt("first_ad_spawn_seconds");
        ad_spawn_seconds_min = Config.GetInt("ad_spawn_seconds_min");
        ad_spawn_seconds_max = Config.GetInt("ad_spawn_seconds_max");
    }

    /// <summary>
    /// The count rises with each flight, so the configured first wait applies until one has taken
    /// off.
    /// </summary>
    protected override int NextWait() => Player.GetSpawnedAdsAmount() == 0 ? first_ad_spawn_seconds : Rng.Range(ad_spawn_seconds_min, ad_spawn_seconds_max);
}

/// <summary>Spaces the flights by a fixed interval, which also runs while the game is closed.</summary>
public sealed class FlyingAdSpawnerV2Controller : FlyingAdSpawner
{
    private int ad_spawn_seconds_to_show;

    protected override void ReadConfiguration() => ad_spawn_seconds_to_show = Config.GetInt("ad_spawn_v2_seconds_to_show");

    protected override int NextWait()
    {
        if (!Player.IsFlyingAdSeenSometimeBefore())
        {
            Player.SetTimeOfLastFlyingAdSeen();
            return ad_spawn_seconds_to_show;
        }

        // With an interval of 300, a flight 100 seconds ago leaves 200, and one 400 seconds ago
        // gives 1. Fractions are cut off.
        var left = ad_spawn_seconds_to_show - (Clock.Now - Player.GetTimeOfLastFlyingAdSeen()).TotalSeconds;
        return left < 0 ? 1 : (int)left;
    }

    protected override void RecordFlight()
    {
        base.RecordFlight();
        Player.SetTimeOfLastFlyingAdSeen();
    }
}
