/*
 * Decides what an opened egg gives and then clears its slot. CollectEgg counts the opening and
 * either falls back to a tutorial toy or finds the egg and its content row for GrantOutcomes,
 * which settles every outcome through GrantEggReward. Both ways end in Cleanup, which starts the
 * waiting outcomes, frees the slot and saves the player. Outcomes must be recorded before that
 * save.
 */
using static Quorvin.Collection.BoostController;

namespace Quorvin.Collection;

// What an egg gives.
public sealed partial class CollectEggController
{
    private static int maxRandomNumber => Config.GetInt("max_random_number_to_get_toys");

    private static bool IsFirstPuzzlePieceDue =>
        !Player.IsAnyPuzzlePieceUnlocked() && Player.GetcollectedToys().Count >= Config.FindInt("toys_amount_for_1st_puzzle_piece");

    /// <param name="forced">Whether the rest of the wait was paid for.</param>
    public void CollectEgg(string eggId, SlotButtonController slbc, int slotIndex, bool forced)
    {
        // Counted before any branch, so tutorial and fallback openings count as well.
        Player.IncrementEggsOpened();
        Player.IncreaseDailyTaskWithType(TaskTypes.OpenEggs);
        if (Player.GetTutorialStep() != PlayerManager.FinishedTutorialStep)
        {
            GiveTutorialToys(forced, slbc, slotIndex);
            return;
        }

        Preferences.SetString(CoinRule.LastEggToOpen, eggId);
        if (EggManager.Instance.GetOneById(eggId) is not { } egg)
        {
            AnalyticsManager.Instance.ErrorOnEggNotFound(eggId);
            GiveTutorialToys(forced, slbc, slotIndex);
            return;
        }

        var owned = OwnedToys(egg);
        // The row must match the number of owned toys exactly: with 3 toys of the egg's machine
        // owned, a row with amountOfToys 3 is needed. Without one, the player still gets a
        // tutorial toy.
        if (DAO.Content.Items.EggContent.Find(row => row.eggContentId == egg.contentId && row.amountOfToys == owned) is not { } content)
        {
            AnalyticsManager.Instance.ErrorOnEggContontent(eggId, egg.contentId);
            GiveTutorialToys(forced, slbc, slotIndex);
            return;
        }

        GrantOutcomes(egg, content, slbc);
        Cleanup(forced, slbc, slotIndex);
    }

    /// <summary>The toy draw. A run of bad luck ends at the pain point.</summary>
    public void GrantRandomReward(EggContent eggContent, Egg egg, bool queue)
    {
        var isLucky = Rng.Range(0, maxRandomNumber) <= eggContent.probability;
        // Read before the grant, because granting a toy resets the pain point.
        var isAtPainPoint = Player.IsPlayerInPainPointForEggs();
        GrantEggReward(isLucky || isAtPainPoint ? PickNewToy(egg) : null, egg, queue: queue);
        if (isAtPainPoint)
        {
            // Needed when PickNewToy finds nothing: the duplicate reward, unlike a toy, does not
            // reset the pain point by itself.
            Player.ResetPlayerPainPoint();
        }
    }

    public void GiveTutorialToys(bool forced, SlotButtonController slbc, int slotIndex)
    {
        string[] toyIds = [Config.GetText("tutorial_toy_1"), Config.GetText("tutorial_toy_2")];
        // The first of the two toys that the player lacks, or null once both are owned.
        var toy = ToyManager.Instance.GetToy(Array.Find(toyIds, id => !Player.HasItem(id)));
        if (toy is not null)
        {
            GrantEggReward(toy, slbc.Item?.eggDefinition);
        }

        Cleanup(forced, slbc, slotIndex);
        if (toy is null)
        {
            // There is no card whose closing would move the tutorial on.
            TutorialHelper.OfferSecondEggIfDue();
        }
    }

    public void Cleanup(bool forced, SlotButtonController slbc, int slotIndex)
    {
        TutorialHelper.EggOpened();

        // After a paid opening, the queue starts when the speed-up popup has closed.
        if (!forced)
        {
            // Acts as if a popup had just closed, so the first queued outcome is shown. If a card
            // is already open, the queue waits for it.
            ExecuteQueue(false, Object);
        }

        Player.FreeSlot(slotIndex);
        slbc.Clean();
        EggManager.Instance.TriggerCheckOfNextFreeSlot();
        Player.SavePlayer();
    }

    public void DebugGrantToy()
    {
        var row = ContentData.GetContentForActualMachine().FindLast(row => row.entityType == "EGG");
        if (EggManager.Instance.GetOneById(row?.entityId) is { } egg && PickNewToy(egg) is { } toy)
        {
            GrantEggReward(toy, egg);
        }
    }

    private static int OwnedToys(Egg egg) => ToyManager.Instance.GetOwnedToysByMachineCount(EggManager.Instance.GetMachine(egg)?.id);

    private static Toy? PickNewToy(Egg egg) => ToyManager.Instance.GetToy(ToyManager.Instance.GetNotOwnedToyId(EggManager.Instance.GetMachine(egg)?.id));

    private void GrantOutcomes(Egg egg, EggContent content, SlotButtonController slot)
    {
        var isGuaranteed = Player.IsboostApplied(slot, nameof(BoostKind.GUARANTEEDTOY));
        var isDouble = Player.IsboostApplied(slot, nameof(BoostKind.DOUBLEREWARD));
        var outcomes = isDouble ? Boost.GetAllBoosts().First(boost => boost.id == nameof(BoostKind.DOUBLEREWARD)).amount_of_rewards : 1;
        // Decided once, before the loop, so that toys granted by this same egg cannot change the
        // answer. A guaranteed toy takes precedence, and the piece is then considered again at the
        // next egg.
        var endsWithPiece = IsFirstPuzzlePieceDue;
        for (var number = 1; number <= outcomes; number++)
        {
            if (isGuaranteed)
            {
                // If no new toy is found, GrantEggReward gives the egg's duplicate reward instead.
                GrantEggReward(PickNewToy(egg), egg, queue: isDouble);
            }
            else if (endsWithPiece && number == outcomes)
            {
                // The egg must be null here, since GrantEggReward tests it first and would
                // otherwise give the duplicate reward. With 2 outcomes, the first is a normal draw
                // and the second is the piece.
                GrantEggReward(null, null, queue: isDouble, grantPuzzlePiece: true);
            }
            else
            {
                GrantRandomReward(content, egg, queue: isDouble);
            }
        }
    }
}
