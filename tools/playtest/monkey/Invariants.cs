using System.Globalization;

namespace Quorvin.Playtest;

/// <summary>What must hold whatever the player does.</summary>
public sealed class Invariants(GameDriver game)
{
    private const int MostStepsBack = 120;

    private readonly HashSet<string> owned = [];

    /// <summary>Looks, without playing a frame, for a debt, a loss or a popup that is open but not to be seen.</summary>
    public void Glance()
    {
        // Asking for the instance would start the loading earlier than the game does.
        if (SceneObject.FindFirst<InitializationManager>() is not { ready: true })
        {
            return;
        }

        var profile = game.Profile;
        var balances = profile.inGameCurrency.Append(new("coins", profile.coins)).Append(new("gems", profile.premiumCurrency));
        Demand(balances.Where(balance => balance.Value < 0).Select(balance => $"The balance of {balance.Key} is {balance.Value}."));

        List<string> has =
        [
            .. profile.collectedToys,
            .. profile.ownedHats,
            .. profile.piecesIndexesPerPuzzle.SelectMany(puzzle => puzzle.Value.Select(piece => $"piece {piece} of {puzzle.Key}")),
        ];
        Demand(owned.Except(has).Select(lost => $"The player has lost {lost}."));

        // Quitting the tutorial starts it again, and takes its toys back.
        if (profile.tutorialDone)
        {
            owned.UnionWith(has);
        }

        Demand(PopupManager.Instance.Opened
            .Where(popup => !popup.visible || !popup.popupAnimationBehaviorObject.Object.IsActiveInScene)
            .Select(popup => $"{popup.Name} counts as open but cannot be seen."));
    }

    /// <summary>Finds the way back to a moving claw as a player would, and compares the counters with the profile.</summary>
    public void Settle()
    {
        for (var (steps, calm) = (0, 0); calm < 8; steps++)
        {
            if (steps > MostStepsBack)
            {
                throw new PlaytestException($"There is no way back to a moving claw from {SceneDirector.ActiveScene.Name}, with {game.TopPopup ?? "no popup"} on top.");
            }

            calm = StepBack() ? 0 : calm + 1;
            game.Wait(0.5);
        }

        var before = game.Claw.Place().X;
        game.SteerTo(before > 0 ? before - 1 : before + 1);
        if (game.TopPopup is null && Math.Abs(game.Claw.Place().X - before) < 0.3f)
        {
            throw new PlaytestException("The claw does not answer the lever.");
        }

        if (SlotsController.InScene is { } bar)
        {
            Demand(bar.Object.GetAllInChildren<SlotButtonController>()
                .Where(slot => slot.Item?.eggDefinition.id != game.Player.GetSlotContent(slot.slotIndex)?.element)
                .Select(slot => $"{slot.Name} does not show the egg that the profile has in it."));
        }

        var counters = SceneObject.FindFirst<CurrenciesController>();
        game.Until(
            () => counters is null || (Shows(counters.coins, game.Profile.coins) && Shows(counters.premiumCurrency, game.Profile.premiumCurrency)),
            timeout: 5,
            $"the counters to show {game.Profile.coins} coins and {game.Profile.premiumCurrency} gems");
    }

    private static bool Shows(Label counter, int balance) => counter.Text == balance.ToString(CultureInfo.InvariantCulture);

    private static void Demand(IEnumerable<string> faults)
    {
        if (faults.FirstOrDefault() is { } fault)
        {
            throw new PlaytestException(fault);
        }
    }

    /// <summary>Does one thing that leads toward the machine. False when there is nothing left to do.</summary>
    private bool StepBack()
    {
        if (SceneDirector.Scenes.Count > 1 || TransitionSceneManager.Instance.isTransitioning || !InitializationManager.Instance.ready)
        {
            return true;
        }

        if (game.TopPopup is not null)
        {
            game.Press(Key.Escape);
            return true;
        }

        if (SceneDirector.ActiveScene.Name == SceneNames.WorldSelector)
        {
            game.TapIfFree("BackButton");
            return true;
        }

        if (Contexts.sharedInstance.game.playerEntity is { isInteractingPhase: true } && game.Items.Find(item => item.isInteractable) is { } pinata)
        {
            game.TapItem(pinata);
        }

        return SceneDirector.ActiveScene.Name != SceneNames.Main
            || Contexts.sharedInstance.game.playerEntity is not { isMovingPhase: true }
            || GameDriver.Find("Lever") is not { } lever || GameDriver.TouchPoint(lever) is null;
    }
}
