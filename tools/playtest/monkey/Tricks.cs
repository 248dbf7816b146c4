using static System.FormattableString;

namespace Quorvin.Playtest;

/// <summary>What the monkey does on purpose. A trick looks at the screen between its commands, and gives none when it does not apply.</summary>
internal static class Tricks
{
    private const int MostLeverPulls = 5;

    /// <summary>In world units, as is the claw's speed.</summary>
    private const float NearEnough = 0.2f;
    private const float ClawSpeed = 2;

    // Asking for the instance would start the loading earlier than the game does, and than a replay would.
    public static bool IsTutorialDone => SceneObject.FindFirst<PlayerManager>()?.IsTutorialDone() == true;

    public static string TapAt(Vector2 point) => Invariant($"tap {point.X / Screen.Width:0.000} {1 - (point.Y / Screen.Height):0.000}");

    /// <summary>Steers to an item on top of the pile and drops the claw, or strikes the pinata that it holds.</summary>
    public static IEnumerable<string> Catch(GameDriver game, Random random)
    {
        if (!IsAtMachine() || game.Items is not { Count: > 0 } items)
        {
            yield break;
        }

        if (items.Find(item => item.isInteractable) is { } pinata)
        {
            yield return TapAt(Camera.WorldToScreen(pinata.Place()));
            yield break;
        }

        var target = items[random.Next(Math.Min(items.Count, 5))].Place().X;
        for (var pulls = 0; pulls < MostLeverPulls && IsAtMachine() && game.Claw.isMovingPhase && target - game.Claw.Place().X is var gap and (> NearEnough or < -NearEnough); pulls++)
        {
            yield return Invariant($"drag 0.65 0.74 {0.65 + (Math.Sign(gap) * 0.08):0.00} 0.74 {(Math.Abs(gap) - NearEnough) / ClawSpeed:0.00}");
            yield return "wait 0.2";
        }

        yield return "tap 0.27 0.74";

        // Often too short a wait, so that the next action falls into the grab.
        yield return Invariant($"wait {random.Next(5, 50) * 0.1:0.#}");
    }

    /// <summary>Lets the time pass that the first egg needs, and opens it.</summary>
    public static IEnumerable<string> Hatch()
    {
        if (IsAtMachine() && GameDriver.Find("SlotsContainer/Item") is { } egg && GameDriver.TouchPoint(egg) is { } point)
        {
            yield return Invariant($"skip {Math.Ceiling(Math.Max(0, egg.Require<ItemController>().eggInstance.remainingTimeSpan.TotalSeconds))}");
            yield return "wait 0.6";
            yield return TapAt(point);
        }
    }

    public static IEnumerable<string> SitThroughVideo() => GameDriver.Find("VideoCard") is null ? [] : [Invariant($"wait {LocalChannelHost.VideoSeconds}")];

    private static bool IsAtMachine() =>
        GameDriver.Find("Lever") is { } lever && GameDriver.TouchPoint(lever) is not null && Contexts.sharedInstance.game.playerEntity is { hasView: true };
}
