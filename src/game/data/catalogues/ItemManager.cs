/*
 * Fills a machine by drawing rows from its content table and looking each one up in the item
 * catalogue. Both public methods share Add, which sorts the item into the list for its type. Draws
 * are independent, so the same item can come up more than once.
 */
namespace Quorvin.Data;

/// <summary>Draws the items that a machine is filled with.</summary>
public static class ItemManager
{
    /// <summary>Makes <paramref name="amount"/> weighted draws for the current machine. A pinata drawn too early is left out.</summary>
    public static MachineItemsData GetItemsForMachine(int amount)
    {
        var fill = new MachineItemsData();
        var content = ContentData.GetContentForActualMachine();
        var weights = content.ConvertAll(row => row.weight);
        var total = weights.Sum();
        // A total of 0, from an empty table or from weights that are all zero, ends the loop
        // before a draw that could pick nothing.
        for (var draw = 0; draw < amount && total > 0; draw++)
        {
            Add(fill, content[Utils.ReturnRandomElementWithWeight(weights, total)]);
        }

        return fill;
    }

    /// <summary>Makes <paramref name="amount"/> uniform draws among a machine's coins or gems, of all tiers.</summary>
    public static MachineItemsData GetItemsForMachineByType(int amount, string machineId, string type)
    {
        var fill = new MachineItemsData();
        // The type must match exactly; another one gives an empty fill.
        var content = type is "COIN" or "GEM" ? ContentData.GetContentForMachineByType(machineId, type) : [];
        for (var draw = 0; draw < amount && content.Count > 0; draw++)
        {
            Add(fill, Rng.Pick(content));
        }

        return fill;
    }

    private static void Add(MachineItemsData fill, ContentData row)
    {
        var items = DAO.Content.Items;
        switch (row.entityType)
        {
            case "EGG":
                // First throws when the catalogue lacks the id, so each content row must name an
                // existing item.
                fill.eggs.Add(items.Egg.First(egg => egg.id == row.entityId));
                break;
            case "COIN":
                fill.coins.Add(items.Coin.First(coin => coin.id == row.entityId));
                break;
            case "GEM":
                fill.gems.Add(items.Gem.First(gem => gem.id == row.entityId));
                break;
            // When the pinata is not earned, no case matches and the draw is used up without a
            // replacement, so a fill can hold fewer items than the amount asked for.
            case "PINATA" when IsPinataEarned():
                fill.pinatas.Add(items.Pinata.First(pinata => pinata.id == row.entityId));
                break;
        }
    }

    private static bool IsPinataEarned()
    {
        var machineId = PlayerManager.Instance.GetCurrentMachineToDisplay();
        var owned = ToyManager.Instance.GetOwnedToysThatAppearInTheMachine(machineId);
        var total = Toy.GetAllToysThatAppearInMachine(machineId).Count;
        // Doubling the owned count avoids rounding half of an odd total. With 7 toys, 3 owned give
        // 6 and fail, while 4 give 8 and pass. A machine without toys never earns one.
        var earned = total > 0 && owned * 2 >= total;
        if (!earned)
        {
            Log.Info($"No Pinata for you! {owned}/{total}");
        }

        return earned;
    }
}
