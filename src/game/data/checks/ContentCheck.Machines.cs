/*
 * Checks machines, the content that fills them, and the eggs with their opening times.
 * CheckMachines takes each machine through its time window, its fill and its egg times, then
 * checks the content rows on their own. CheckEggs works from the other side: it finds the machine
 * that holds an egg and, if there is exactly one, passes both to CheckEggInMachine. The fill is
 * tied to a machine by contentDataId, not by the machine's id.
 */
namespace Quorvin.Data;

public sealed partial class ContentCheck
{
    private void CheckMachines()
    {
        foreach (var machine in data.Areas.Machine)
        {
            OneOf(machine, "resetCurrency", machine.resetCurrency, PriceCurrencies);
            Refers(machine, "rewardIdOnUnlock", machine.rewardIdOnUnlock, rewardKeys);
            // Some reset row must already apply at 0 toys, or a new player's machine would have no
            // reset time.
            var hasResetTime = data.Areas.ResetContentTime.Exists(row => row.machineId == machine.id && row.amountOfToys <= 0);
            ExpectRow<ResetContentTime>(hasResetTime, "machineId", $"{machine.id} at 0 toys");
            CheckWindow(machine);
            CheckFill(machine);
            CheckEggTimes(machine);
        }

        data.Areas.MachineUnlockToast.ForEach(row => Refers(row, "id", row.id, machines));
        foreach (var row in data.Areas.ResetContentTime)
        {
            Refers(row, "machineId", row.machineId, machines);
            Positive(row, "secondsForReset", row.secondsForReset);
        }

        // These are the fill ids that machines use, so a content row that belongs to no machine is
        // reported.
        var fills = KeysOf(data.Areas.Machine, machine => machine.contentDataId);
        var tables = new Dictionary<string, Ids> { ["EGG"] = eggs, ["COIN"] = coins, ["GEM"] = gems, ["PINATA"] = pinatas };
        foreach (var row in data.Areas.ContentData)
        {
            Refers(row, "id", row.id, fills);
            Expect(row.weight >= 0, row, "weight", "must not be negative");
            OneOf(row, "entityType", row.entityType, [.. tables.Keys]);
            // An unknown type was reported just above, so its entityId is skipped and gives no
            // second complaint.
            if (tables.TryGetValue(row.entityType, out var table))
            {
                Refers(row, "entityId", row.entityId, table);
            }
        }
    }

    private void CheckWindow(Machine machine)
    {
        if (machine.isTimeLimited)
        {
            Expect(Machine.TryParseDate(machine.timeLimitedStart, out var start), machine, "timeLimitedStart", "is not an ISO 8601 date");
            // The end must parse before it is compared, and an end equal to the start is refused.
            Expect(Machine.TryParseDate(machine.timeLimitedEnd, out var end) && end > start, machine, "timeLimitedEnd", "is not an ISO 8601 date after the start");
        }
    }

    private void CheckFill(Machine machine)
    {
        // Each distinct toy amount forms a tier, sorted upwards. Amounts 0, 0, 10 give two tiers,
        // and a negative amount would come first and fail the check for a tier at 0.
        var tiers = FillOf(machine).GroupBy(row => row.amountOfToys).OrderBy(tier => tier.Key).ToList();
        var hasPuzzles = data.Puzzles.PuzzleConfig.Exists(puzzle => puzzle.machineId == machine.id);
        Expect(tiers is [{ Key: 0 }, ..], machine, "contentDataId", "the fill needs a tier at 0 toys");
        Expect(!hasPuzzles || tiers.Count >= 2, machine, "contentDataId", "a machine with puzzles needs two tiers of content");

        // Any tier can be the one in force while toys are still missing, and toys only come from eggs.
        foreach (var tier in tiers)
        {
            Expect(tier.Any(row => row.entityType == "EGG" && row.weight > 0), tier.First(), "weight", "this tier can never give an egg");
        }
    }

    private void CheckEggTimes(Machine machine)
    {
        var rows = data.Items.EggTime.FindAll(row => row.machineId == machine.id);
        // Neighbours are compared in file order, and equal amounts are fine because the rarities
        // share them. Amounts 0, 5, 3 put the complaint on the row with 3.
        foreach (var (before, row) in rows.Zip(rows.Skip(1)))
        {
            Expect(row.toysUnlockedAmount >= before.toysUnlockedAmount, row, "toysUnlockedAmount", "a machine's amounts must ascend");
        }

        // The added 0 makes the check run for a machine without rows too. With amounts 0 and 10,
        // each rarity needs a row at both.
        foreach (var amount in rows.Select(row => row.toysUnlockedAmount).Append(0).Distinct())
        {
            foreach (var rarity in RarityNames)
            {
                var exists = rows.Exists(row => row.toysUnlockedAmount == amount && row.rarity == rarity);
                ExpectRow<EggTime>(exists, "rarity", $"{machine.id}, {amount} toys, {rarity}");
            }
        }
    }

    private void CheckEggs()
    {
        // Together with CheckEggTimes this leaves exactly one row for each machine, amount and
        // rarity.
        Unique(data.Items.EggTime, row => $"{row.machineId}, {row.toysUnlockedAmount} toys, {row.rarity}", "rarity");
        foreach (var row in data.Items.EggTime)
        {
            Refers(row, "machineId", row.machineId, machines);
            OneOf(row, "rarity", row.rarity, RarityNames);
            Positive(row, "timeMin", row.timeMin);
            Expect(row.timeMax >= row.timeMin, row, "timeMax", "must not be below timeMin");
        }

        data.Items.EggRewardOnDuplicate.ForEach(row => Refers(row, "rewardOnDuplicate", row.rewardOnDuplicate, rewardKeys));
        foreach (var egg in data.Items.Egg)
        {
            OneOf(egg, "rarity", egg.rarity, RarityNames);
            CheckDuplicateReward(egg, "eggRewardOnDuplicateId", egg.eggRewardOnDuplicateId);
            var rows = data.Areas.ContentData.FindAll(row => row.entityId == egg.id);
            // Two machines that share one contentDataId both count as homes, so an egg in their
            // fill is reported.
            var homes = data.Areas.Machine.FindAll(machine => rows.Exists(row => row.id == machine.contentDataId));
            Expect(homes.Count == 1, egg, "id", $"an egg belongs to one machine, and this one to {homes.Count}");
            if (homes is [var home])
            {
                CheckEggInMachine(egg, home, rows);
            }
        }
    }

    private void CheckEggInMachine(Egg egg, Machine home, List<ContentData> rows)
    {
        Expect(egg.assetPath.StartsWith(home.id + "/", StringComparison.OrdinalIgnoreCase), egg, "assetPath", $"must start with the folder of {home.id}");
        var counts = data.Items.EggContent.Where(row => row.eggContentId == egg.contentId).Select(row => row.amountOfToys);
        // Toys with checklist 1 are left out, as CheckCollection demands that they come from
        // rewards.
        var toyCount = data.Items.Toy.Count(toy => toy.machineId == home.id && toy.checklist == 0);
        // The range includes both ends: 3 toys need rows for 0, 1, 2 and 3, so rows for 0, 1 and 3
        // leave 2 missing. Rows beyond the toy count are accepted.
        var missing = Enumerable.Range(0, toyCount + 1).Except(counts).ToList();
        Expect(missing.Count == 0, egg, "contentId", $"Items/EggContent.csv has no \"{egg.contentId}\" row for {string.Join(", ", missing)} toys");
        // CheckFill counts only eggs with a weight above 0, so a tutorial egg cannot be the one
        // that satisfies a tier.
        if (TutorialEggs.Contains(egg.id))
        {
            rows.ForEach(row => Expect(home == data.Areas.Machine[0] && row.weight == 0, row, "weight", "a tutorial egg lies in the first machine with weight 0"));
        }
    }

    private List<ContentData> FillOf(Machine machine) => data.Areas.ContentData.FindAll(row => row.id == machine.contentDataId);
}
