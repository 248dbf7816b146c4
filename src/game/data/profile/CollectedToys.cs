/*
 * Keeps two things in the profile: the ids of collected toys, and for each toy the time from which
 * its free coins can be taken. Granting a toy adds its id and tells listeners and the
 * achievements. Claiming coins pays through the wallet and restarts that toy's timer.
 */
namespace Quorvin.Data;

/// <summary>The toys that the player has collected, and their free coins.</summary>
internal sealed class CollectedToys(PlayerManager owner, Wallet wallet) : ProfilePart(owner)
{
    public event PlayerManager.NewToyUnlockedInMachine? OnNewToyUnlockedInMachine;

    public bool HasItem(string itemId) => Profile.collectedToys.Contains(itemId);

    /// <summary>Records a toy that the player lacks and announces it. The caller saves.</summary>
    public void GrantItem(string itemId, bool grantToy = true, bool informToy = true)
    {
        if (HasItem(itemId))
        {
            return;
        }

        if (grantToy)
        {
            // Added before the announcement, so listeners and the achievement count already
            // include this toy. With grantToy false nothing is recorded, and a later call
            // announces the toy again.
            Profile.collectedToys.Add(itemId);
        }

        if (informToy && OnNewToyUnlockedInMachine is { } listeners)
        {
            listeners(Profile.currentMachine);
            AchievementsManager.Instance.TryToGrantAchievement(AchievementType.TOY_COLLECTED, Profile.collectedToys.Count);
        }
    }

    public List<string> GetcollectedToys() => Profile.collectedToys;

    public List<string> GetcollectedToys(string machine) => [.. Toy.GetAllToysPerMachine(machine).Select(toy => toy.id).Where(HasItem)];

    public DateTime GetNextTimerWihtFreeCoins()
    {
        var now = Clock.Now;
        // Timers that have run out are skipped, since their coins are already waiting. With none
        // running the result is DateTime.MaxValue.
        return Profile.timeToGetCoinsPerToy.Values.Where(time => time > now).DefaultIfEmpty(DateTime.MaxValue).Min();
    }

    /// <summary>
    /// Pays without looking at the timer, so check ToyHasFreeCoins first. A claim at 12:00 with
    /// timeToGetFreeCoins at 3600 makes the coins available again from 13:00.
    /// </summary>
    public void GetFreeCoinsPerToy(Toy toy)
    {
        wallet.GrantCoins(toy.freeCoins);
        Profile.timeToGetCoinsPerToy[toy.id] = Clock.Now.PlusSeconds(toy.timeToGetFreeCoins);
    }

    public bool ToyHasFreeCoins(Toy toy) =>
        toy.freeCoins > 0 && Profile.timeToGetCoinsPerToy.TryGetValue(toy.id, out var time) && time <= Clock.Now;
}
