namespace Quorvin.Data;

// The records' lookups whose answers depend on how far the player has come.

public sealed partial class Machine
{
    /// <summary>The last machine before the first one that the collected toys do not reach.</summary>
    public static Machine GetMachineByUnlockToys()
    {
        var toys = PlayerManager.Instance.GetcollectedToys().Count;
        return GetAll().TakeWhile(machine => machine.toysToUnlockAmount <= toys).LastOrDefault() ?? GetAll()[0];
    }

    internal static string IdOrCurrent(string? machineId) => string.IsNullOrEmpty(machineId) ? PlayerManager.Instance.GetCurrentMachine() : machineId;
}

public sealed partial class ContentData
{
    /// <summary>The current machine's rows of the tier in force.</summary>
    public static List<ContentData> GetContentForActualMachine()
    {
        var machineId = PlayerManager.Instance.GetCurrentMachine();
        return FilterContentByToysAmount(
            GetContentForMachine(machineId),
            ToyManager.Instance.GetOwnedToysThatAppearInTheMachine(machineId),
            PlayerManager.Instance.AreAllPuzzleCompletedForMachine(machineId));
    }

    public static int GetContentWeightForActualMachine() => GetContentForActualMachine().Sum(row => row.weight);

    /// <summary>The first machine that can hold the item, or else the current one.</summary>
    public static Machine GetMachineForContent(string contentId)
    {
        var machineId = Machine.IdOrCurrent(contentPerMachine.Value.FirstOrDefault(entry => entry.Value.Exists(row => row.entityId == contentId)).Key);
        return Machine.Require(machineId);
    }
}

public sealed partial class Toy
{
    /// <summary>A new list of the toys that hatch from a machine's eggs; the current machine's when none is named.</summary>
    public static List<Toy> GetAllToysThatAppearInMachine(string? machineId = null)
    {
        machineId = Machine.IdOrCurrent(machineId);
        return (Find(machineId) ?? throw ContentException.NoSuch<Machine>(machineId)).FindAll(toy => toy.checklist == 0);
    }
}

public sealed partial class Egg
{
    /// <summary>Any one of the tiers that the count reaches. A count of -1 stands for the current machine's owned toys.</summary>
    public static EggRewardOnDuplicate? GetEggRewardOnDuplicate(string? eggRewardOnDuplicateId, int toysOwned = -1)
    {
        if (string.IsNullOrEmpty(eggRewardOnDuplicateId))
        {
            return null;
        }

        var toys = toysOwned == -1 ? ToyManager.Instance.GetOwnedToysByMachineCount() : toysOwned;
        var tiers = DAO.Content.Items.EggRewardOnDuplicate.FindAll(row => row.id == eggRewardOnDuplicateId && row.amountOfToys >= 0 && row.amountOfToys <= toys);
        return tiers.Count > 0 ? Rng.Pick(tiers) : null;
    }
}

public sealed partial class EggTime
{
    private const int PriceStep = 10;

    private static readonly float[] costPerEgg = [1f, 1.5f, 3f, 5f];

    public static EggTime GetEggTimeByAmountAndRarity(int amount, string eggRarity, string? machineId = null)
    {
        machineId = Machine.IdOrCurrent(machineId);
        return GetEggTimesByUnlockedAmountAndRarity().GetValueOrDefault((machineId, GetUnlockedAmount(amount, machineId), eggRarity))
            ?? throw ContentException.NoSuch<EggTime>($"{machineId}, {amount} toys, {eggRarity}");
    }

    /// <summary>The coins that end a hatching now. <paramref name="timeLeftPercentage"/> is a fraction: 1 is the whole time.</summary>
    public static int GetCoinCost(int amount, string eggRarity, float timeLeftPercentage, string? machineId = null)
    {
        if (PlayerManager.Instance.GetTutorialStep() != PlayerManager.FinishedTutorialStep)
        {
            return PriceStep;
        }

        var row = GetEggTimeByAmountAndRarity(amount, eggRarity, machineId);
        var share = MathF.Max(MathF.Ceiling(row.coinsSpeedUpCost * timeLeftPercentage), PriceStep);
        return (int)(costPerEgg[(int)Enum.Parse<Rarities>(eggRarity)] * MathF.Ceiling(share / PriceStep) * PriceStep);
    }
}

public sealed partial class DailySpin
{
    public static DailySpin? GetCurrentDailySpin() => GetDailySpinByAmountOfToys(PlayerManager.Instance.GetcollectedToys().Count);
}

public sealed partial class PuzzleConfig
{
    /// <summary>The machine's first puzzle that still lacks a piece, whichever puzzle is asked from.</summary>
    public static PuzzleConfig? GetNextPuzzleConfig(string machineId, string? puzzleId = null) =>
        GetPuzzlesPerMachine(machineId).Find(puzzle => !PlayerManager.Instance.HasPuzzle(puzzle.id) || !PlayerManager.Instance.IsPuzzleCompleted(puzzle.id));
}

public sealed partial class Boost
{
    /// <summary>The boosts that the collected toys have earned and that are not unlocked yet, earliest first.</summary>
    public static List<Boost> GetBoostForAmountOfToys()
    {
        var player = PlayerManager.Instance;
        var toys = player.GetcollectedToys().Count;
        return [.. allBoosts.Value.Where(boost => boost.toyUnlockedAmount <= toys && !player.IsUnlocked(boost.id)).OrderBy(boost => boost.toyUnlockedAmount)];
    }
}
