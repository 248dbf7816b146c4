using System.Globalization;

namespace Quorvin.Data;

/// <summary>A claw machine: one world, with its prices, its look and what opens it.</summary>
public sealed partial class Machine : BaseDAO
{
    private static readonly string[] DateFormats = ["yyyy-MM-dd", "yyyy-MM-dd'T'HH:mm", "yyyy-MM-dd'T'HH:mm:ss"];
    private static readonly RunLocal<List<Machine>> machines = new(() => []);

    public string id = "";
    public string contentDataId = "";
    public int slot2GemPrice;
    public string slot2GemPrefab = "";
    public int slot3GemPrice;
    public string slot3GemPrefab = "";
    public int resetPrice;
    public string resetCurrency = "";
    public string resetCurrencyPrefab = "";
    public string clawMachineAssetPath = "";
    public string backgroundAssetPath = "";
    public string slotAssetPath = "";
    public string collectionAssetPath = "";
    public string machineName = "";

    /// <summary>Toys collected over all machines that open this one; 0 or less opens it from the start.</summary>
    public int toysToUnlockAmount;

    public string backgroundMusic = "";
    public string rewardIdOnUnlock = "";
    public int gemsUnlockAmount;
    public int emptyResetPrice;

    /// <summary>Seconds before a video can pay for another refill.</summary>
    public int adCooldown;

    public string worldBackgroundPrefab = "";
    public string WorldContainerPrefab = "";
    public bool IsLocked;

    /// <summary>An ISO 8601 local date or date-time; empty for a machine that is always there.</summary>
    public string timeLimitedStart = "";

    public string timeLimitedEnd = "";
    public string mainSceneStickerIconPrefab = "";
    public string puzzleGalleryBackgroundPrefab = "";

    public Machine() { }

    public Machine(Machine? source) : base(source) { }

    public bool isTimeLimited => timeLimitedStart.Length > 0;

    public DateTime timeLimitedStartParsed => ParseDate(timeLimitedStart, nameof(timeLimitedStart));

    public DateTime timeLimitedEndParsed => ParseDate(timeLimitedEnd, nameof(timeLimitedEnd));

    public static void Prefetch() => machines.Value = DAO.Content.Areas.Machine;

    public static List<Machine> GetAll()
    {
        if (machines.Value.Count == 0)
        {
            Prefetch();
        }

        return machines.Value;
    }

    public static Machine? GetMachineById(string? machineId) => GetAll().Find(machine => machine.id == machineId);

    /// <exception cref="ContentException">There is no such machine.</exception>
    public static Machine Require(string machineId) => GetMachineById(machineId) ?? throw ContentException.NoSuch<Machine>(machineId);

    public static List<PuzzleConfig> GetPuzzlesByMachine(string machineId) => PuzzleConfig.GetPuzzlesPerMachine(machineId);

    internal static bool TryParseDate(string text, out DateTime date) =>
        DateTime.TryParseExact(text, DateFormats, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    private DateTime ParseDate(string text, string field) =>
        TryParseDate(text, out var date) ? date : throw new ContentException($"{Locate(field)}: \"{text}\" is not an ISO 8601 date.");
}
