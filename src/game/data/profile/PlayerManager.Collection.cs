/*
 * Keeps the player's toys and hats as id lists in the profile, along with a timer per toy for free
 * coins. Toys are announced to listeners when granted, and hats are not. The hat methods that
 * change something save at once, while GrantItem leaves saving to its caller.
 */
namespace Quorvin.Data;

// Toys and hats.
public sealed partial class PlayerManager
{
    public delegate void NewToyUnlockedInMachine(string machineId);

    public event NewToyUnlockedInMachine? OnNewToyUnlockedInMachine;

    public bool HasItem(string itemId) => player.collectedToys.Contains(itemId);

    /// <summary>Records a toy that the player lacks and announces it. The caller saves.</summary>
    public void GrantItem(string itemId, bool grantToy = true, bool informToy = true)
    {
        // A toy already collected ends the call here, so a repeat is neither recorded nor
        // announced.
        if (HasItem(itemId))
        {
            return;
        }

        // Recording comes before the announcement, so listeners already find the toy in the
        // collection and the achievement gets a count that includes it. With grantToy false, the
        // toy is announced but not added.
        if (grantToy)
        {
            player.collectedToys.Add(itemId);
        }

        if (informToy && OnNewToyUnlockedInMachine is { } listeners)
        {
            listeners(player.currentMachine);
            AchievementsManager.Instance.TryToGrantAchievement(AchievementType.TOY_COLLECTED, player.collectedToys.Count);
        }
    }

    public List<string> GetcollectedToys() => player.collectedToys;

    public List<string> GetcollectedToys(string machine) => [.. Toy.GetAllToysPerMachine(machine).Select(toy => toy.id).Where(HasItem)];

    /// <summary>
    /// Skips timers that are already due: at 12:00, timers for 10:00 and 14:00 give 14:00. With
    /// none ahead, the answer is DateTime.MaxValue.
    /// </summary>
    public DateTime GetNextTimerWihtFreeCoins()
    {
        var now = Clock.Now;
        return player.timeToGetCoinsPerToy.Values.Where(time => time > now).DefaultIfEmpty(DateTime.MaxValue).Min();
    }

    /// <summary>
    /// Pays and restarts the toy's timer without checking that it was due; ToyHasFreeCoins answers
    /// that.
    /// </summary>
    public void GetFreeCoinsPerToy(Toy toy)
    {
        GrantCoins(toy.freeCoins);
        player.timeToGetCoinsPerToy[toy.id] = Clock.Now.PlusSeconds(toy.timeToGetFreeCoins);
    }

    /// <summary>
    /// A toy with no timer entry yields false, even if it has free coins.
    /// </summary>
    public bool ToyHasFreeCoins(Toy toy) =>
        toy.freeCoins > 0 && player.timeToGetCoinsPerToy.TryGetValue(toy.id, out var time) && time <= Clock.Now;

    public bool HasHat(string hatId) => player.ownedHats.Contains(hatId);

    public List<string> GetOwnedHats() => player.ownedHats;

    public void GrantHat(string hatId, bool grantHat = true)
    {
        if (grantHat && player.ownedHats.AddOnce(hatId))
        {
            SavePlayer();
        }
    }

    public string GetCurrentHatId() => player.currentHat;

    /// <summary>The worn hat's row; null when the content no longer offers it.</summary>
    public Hat? GetCurrentHatDefinition() => Hat.GetAllHats().Find(hat => hat.id == player.currentHat);

    /// <summary>
    /// Returns false, without saving, when the hat is already worn.
    /// </summary>
    public bool SetCurrentHat(string hatId)
    {
        if (player.currentHat == hatId)
        {
            return false;
        }

        player.currentHat = hatId;
        SavePlayer();
        return true;
    }

    public bool IsHatSeen(string hat) => player.hatsSeen.Contains(hat);

    public void MarkHatSeen(string hat)
    {
        player.hatsSeen.Add(hat);
        SavePlayer();
    }

    public List<string> GetHatSeen() => player.hatsSeen;
}
