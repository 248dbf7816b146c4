namespace Quorvin.Data;

/// <summary>All of the designed content. A section is a folder, and each of its lists a table in that folder.</summary>
public sealed class Datamodel
{
    public readonly Areas Areas = new();
    public readonly Internationalization Internationalization = new();
    public readonly Items Items = new();
    public readonly Rewards Rewards = new();
    public readonly Puzzles Puzzles = new();
    public readonly Store Store = new();
    public readonly Tasks Tasks = new();
    public readonly Parameters Parameters = new();
    public readonly Minigame Minigame = new();
    public readonly MainScene MainScene = new();
}

/// <summary>The machines and what fills them.</summary>
public sealed class Areas
{
    public readonly List<Machine> Machine = [];
    public readonly List<MachineUnlockToast> MachineUnlockToast = [];
    public readonly List<ContentData> ContentData = [];
    public readonly List<ResetContentTime> ResetContentTime = [];
}

/// <summary>The texts.</summary>
public sealed class Internationalization
{
    public readonly List<Localization> Localization = [];
}

/// <summary>What lies in a machine, and what comes out of it.</summary>
public sealed class Items
{
    public readonly List<Egg> Egg = [];
    public readonly List<EggRewardOnDuplicate> EggRewardOnDuplicate = [];
    public readonly List<Gem> Gem = [];
    public readonly List<Pinata> Pinata = [];
    public readonly List<PuzzleItem> PuzzleItem = [];
    public readonly List<Coin> Coin = [];
    public readonly List<EggTime> EggTime = [];
    public readonly List<EggContent> EggContent = [];
    public readonly List<Toy> Toy = [];
    public readonly List<Hat> Hat = [];
    public readonly List<EggDescription> EggDescription = [];
}

/// <summary>The rewards and the wheel.</summary>
public sealed class Rewards
{
    public readonly List<Reward> Reward = [];
    public readonly List<DailySpin> DailySpin = [];
}

/// <summary>The puzzles.</summary>
public sealed class Puzzles
{
    public readonly List<PuzzleConfig> PuzzleConfig = [];
    public readonly List<CompletedPuzzleForMachine> CompletedPuzzleForMachine = [];
}

/// <summary>The products.</summary>
public sealed class Store
{
    public readonly List<IAP> IAP = [];
}

/// <summary>The daily tasks.</summary>
public sealed class Tasks
{
    public readonly List<Task> Task = [];
    public readonly List<TaskTypeConfig> TaskTypeConfig = [];
}

/// <summary>Tuning values and the tables of the services.</summary>
public sealed class Parameters
{
    public readonly List<Notification> Notification = [];
    public readonly List<Languages> Languages = [];
    public readonly List<Route> Route = [];
    public readonly List<Config> Config = [];
    public readonly List<Achievement> Achievement = [];
    public readonly List<Passcode> Passcode = [];
    public readonly List<AdCoinsPerToys> AdCoinsPerToys = [];
}

/// <summary>The boosts and currencies.</summary>
public sealed class Minigame
{
    public readonly List<Boost> Boost = [];
    public readonly List<Conversion> Conversion = [];
    public readonly List<Currency> Currency = [];
}

/// <summary>The main screen's icons.</summary>
public sealed class MainScene
{
    public readonly List<IndicatorIcons> IndicatorIcons = [];
}
