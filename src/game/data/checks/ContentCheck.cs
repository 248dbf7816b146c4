/*
 * Runs all content checks over one loaded model and collects the problems, so that a single run
 * reports them together. The constructor builds the id sets and the reward lookup that the checks
 * share, and already records empty and repeated ids. FindProblems then runs the checks, which read
 * those tables and append to one list. Require turns a list that is not empty into an exception.
 */
namespace Quorvin.Data;

/// <summary>Everything that the rules silently demand of the tables, and every reference between them.</summary>
public sealed partial class ContentCheck
{
    private const int ProblemsShown = 5;

    private static readonly string[] RarityNames = Enum.GetNames<Rarities>();
    private static readonly string[] PriceCurrencies = [nameof(Currencies.COIN), nameof(Currencies.GEM)];

    private readonly Datamodel data;
    /// <summary>
    /// The initializer runs before the constructor's body, which needs the list because Unique can
    /// already report problems there.
    /// </summary>
    private readonly List<string> problems = [];
    private readonly Ids machines;
    private readonly Ids eggs;
    private readonly Ids coins;
    private readonly Ids gems;
    private readonly Ids pinatas;
    private readonly Ids toys;
    private readonly Ids hats;
    private readonly Ids currencies;
    private readonly Ids products;
    private readonly Ids rewardKeys;
    /// <summary>
    /// A key without rows gives an empty sequence, not an exception, and several checks depend on
    /// that.
    /// </summary>
    private readonly ILookup<string, Reward> rewards;

    private ContentCheck(Datamodel data)
    {
        this.data = data;
        machines = Unique(data.Areas.Machine, row => row.id);
        eggs = Unique(data.Items.Egg, row => row.id);
        coins = Unique(data.Items.Coin, row => row.id);
        gems = Unique(data.Items.Gem, row => row.id);
        pinatas = Unique(data.Items.Pinata, row => row.id);
        toys = Unique(data.Items.Toy, row => row.id);
        hats = Unique(data.Items.Hat, row => row.id);
        currencies = Unique(data.Minigame.Currency, row => row.id);
        products = Unique(data.Store.IAP, row => row.id);
        // Many rows may share a reward key, so repeats are not a problem here as they are for the
        // ids above.
        rewardKeys = KeysOf(data.Rewards.Reward, row => row.rewardId);
        rewards = data.Rewards.Reward.ToLookup(row => row.rewardId);
    }

    /// <summary>One line for each problem, naming its file, row and field.</summary>
    public static List<string> FindProblems(Datamodel data)
    {
        var check = new ContentCheck(data);
        // The checks do not depend on one another. Their order only decides the order of the
        // problems, and so which ones Require shows.
        check.CheckRowsNamedInCode();
        check.CheckConfig();
        check.CheckMachines();
        check.CheckEggs();
        check.CheckCollection();
        check.CheckRewards();
        check.CheckSpins();
        check.CheckTasks();
        check.CheckBoostsAndStore();
        return check.problems;
    }

    /// <exception cref="ContentException">There are problems.</exception>
    public static void Require(Datamodel data)
    {
        var problems = FindProblems(data);
        if (problems.Count > 0)
        {
            // With 7 problems the message has 5 lines and then "...and 2 more."; with 5 it has no
            // such ending.
            var more = problems.Count > ProblemsShown ? $"\n...and {problems.Count - ProblemsShown} more." : "";
            throw new ContentException(string.Join('\n', problems.Take(ProblemsShown)) + more);
        }
    }

    private static Ids KeysOf<TRow>(List<TRow> rows, Func<TRow, string> key) => new(FileOf<TRow>(), [.. rows.Select(key)]);

    /// <summary>
    /// This works because a table's field in its section has the same name as its row type:
    /// ResetContentTime is found in Areas and gives Areas/ResetContentTime.csv. A type without such
    /// a field makes First throw.
    /// </summary>
    private static string FileOf<TRow>()
    {
        var table = typeof(TRow).Name;
        return $"{typeof(Datamodel).GetFields().First(section => section.FieldType.GetField(table) is not null).Name}/{table}.csv";
    }

    private Ids Unique<TRow>(List<TRow> rows, Func<TRow, string> key, string field = "id") where TRow : BaseDAO
    {
        var ids = new Ids(FileOf<TRow>(), []);
        foreach (var row in rows)
        {
            // The later row of a repeated id gets the complaint. The id stays known, so references
            // to it raise no further problems.
            Expect(key(row).Length > 0 && ids.Known.Add(key(row)), row, field, $"\"{key(row)}\" is empty or was used before");
        }

        return ids;
    }

    /// <summary>
    /// The complaint's text is built before the call even when the rule holds, so its expressions
    /// must also work for good rows.
    /// </summary>
    private void Expect(bool holds, BaseDAO row, string field, string complaint)
    {
        if (!holds)
        {
            problems.Add($"{row.Locate(field)}: {complaint}.");
        }
    }

    /// <summary>
    /// Used where a row is missing and there is none to locate, so the message names the table
    /// instead.
    /// </summary>
    private void ExpectRow<TRow>(bool exists, string field, string what)
    {
        if (!exists)
        {
            problems.Add($"{FileOf<TRow>()}, field {field}: there is no row for {what}.");
        }
    }

    /// <summary>
    /// The comparison is case-sensitive, as it is in OneOf.
    /// </summary>
    private void Refers(BaseDAO row, string field, string value, Ids table) =>
        Expect(table.Known.Contains(value), row, field, $"\"{value}\" is not in {table.File}");

    private void OneOf(BaseDAO row, string field, string value, IReadOnlyList<string> allowed) =>
        Expect(allowed.Contains(value), row, field, $"\"{value}\" is none of {string.Join(", ", allowed)}");

    private void Positive(BaseDAO row, string field, int value) => Expect(value > 0, row, field, "must be above 0");

    private sealed record Ids(string File, HashSet<string> Known);
}
