/*
 * Proves that ContentCheck accepts the shipped tables and names specific mistakes in them.
 * Mistakes pairs a piece of the expected message with an action that spoils a loaded Datamodel.
 * AMistakeIsNamed runs once per pair: it loads the tables, applies the action and searches the
 * joined problems for that piece. A last test walks the worlds in table order to see that toys
 * from eggs suffice to reach each next one.
 */
namespace Quorvin.Tests.Data;

/// <summary>
/// Row numbers in the messages count the header as row 1, so list index 0 is row 2 and Toy[1] is
/// row 3. Many actions address rows by position or by a known id, so reordering or renaming shipped
/// rows can break a case without any fault in the check.
/// </summary>
public sealed class ContentCheckTests
{
    /// <summary>What the message must say, and the mistake that earns it.</summary>
    private static readonly Dictionary<string, Action<Datamodel>> Mistakes = new()
    {
        ["Items/Toy.csv, row 3, field id"] = data => data.Items.Toy[1].id = "TOY_0101",
        ["Areas/Machine.csv, row 3, field rewardIdOnUnlock: \"NONE\" is not in Rewards/Reward.csv"] = data => data.Areas.Machine[1].rewardIdOnUnlock = "NONE",
        ["field timeLimitedEnd"] = data => data.Areas.Machine.First(row => row.isTimeLimited).timeLimitedEnd = "03/01/2027",
        ["needs two tiers"] = data => data.Areas.ContentData.RemoveAll(row => row.amountOfToys > 0),
        ["can never give an egg"] = data => data.Areas.ContentData.FindAll(row => row.entityType == "EGG").ForEach(row => row.weight = 0),
        ["a tutorial egg lies"] = data => data.Areas.ContentData.First(row => row.entityId == "EGG_TUTORIAL").weight = 1,
        ["and this one to 2"] = data => data.Areas.ContentData.Add(new(data.Areas.ContentData[0]) { id = "CONTENT_0002" }),
        ["Items/Egg.csv, row 2, field assetPath"] = data => data.Items.Egg[0].assetPath = "Machine_0002/EggCommon",
        ["row for 12 toys"] = data => data.Items.EggContent.RemoveAll(row => row.amountOfToys == 12),
        ["no row for MACHINE_0001, 0 toys, RARE"] = data => data.Items.EggTime.RemoveAt(1),
        ["Items/EggTime.csv, row 2, field timeMin"] = data => data.Items.EggTime[0].timeMin = 0,
        ["no row for MACHINE_0001 at 0 toys"] = data => data.Areas.ResetContentTime[0].amountOfToys = 1,
        ["\"COIN\" is none of"] = data => data.Rewards.Reward.First(row => row.type == "COINS").type = "COIN",
        ["must not be shared"] = data => data.Tasks.Task[0].rewardId = "REWARD_DUPLICATE_COMMON",
        ["8 different rows"] = data => data.Rewards.Reward.First(row => row.rewardId == "REWARD_SPIN_01").type = "PUZZLE",
        ["must not hold a puzzle piece"] = data => data.Puzzles.CompletedPuzzleForMachine[0].reward = "REWARD_PUZZLE_PIECE",
        ["is already in group 1"] = data => data.Tasks.Task[1].taskGroup = 2,
        ["COMPLETED_TASK in a group of its own"] = data => data.Tasks.Task.First(row => row.taskType == "CLEAR_MACHINE").taskGroup = 4,
        ["Minigame/Boost.csv, row 2, field id"] = data => data.Minigame.Boost[0].id = "boost_speedup",
        ["gives TOY_0113"] = data => data.Rewards.Reward.First(row => row.itemId == "TOY_0113").rewardId = "REWARD_NOBODY_GRANTS",
        ["HAT_010 is neither sold"] = data => data.Rewards.Reward.RemoveAll(row => row.itemId == "HAT_010"),
        ["no row for \"coins_per_ad\""] = data => data.Parameters.Config.RemoveAll(row => row.key == "coins_per_ad"),
        ["needs a whole number, not \"1.5\""] = data => data.Parameters.Config[0].value = "1.5",
    };

    /// <summary>
    /// Only the message text is passed to the test, which looks up the action by it. A new entry in
    /// Mistakes thus becomes a test case by itself, and its text must be unique because it is the
    /// key.
    /// </summary>
    public static TheoryData<string> Complaints => [.. Mistakes.Keys];

    [Fact]
    public void TheShippedTablesHaveNoProblems() => Assert.Equal("", string.Join('\n', ContentCheck.FindProblems(ShippedContent.Load())));

    [Theory]
    [MemberData(nameof(Complaints))]
    public void AMistakeIsNamed(string complaint)
    {
        // Loaded anew for each case, because the action changes the rows in place and one mistake
        // must not leak into the next.
        var data = ShippedContent.Load();
        Mistakes[complaint](data);

        // One mistake may cause several complaints, so the expected text only has to be among
        // them.
        Assert.Contains(complaint, string.Join('\n', ContentCheck.FindProblems(data)));
    }

    [Fact]
    public void EveryWorldThatOpensByToysIsReachedWithTheEggsOfTheWorldsBeforeIt()
    {
        var data = ShippedContent.Load();
        var hatched = 0;
        var opened = new List<string>();
        // TakeWhile is evaluated lazily and reads hatched afresh before each world, after the loop
        // body has added the toys of the one before. Turning the sequence into a list first would
        // compare each world with 0. The walk ends at the first world that asks for more toys than
        // were hatched.
        foreach (var machine in data.Areas.Machine.Where(machine => !machine.isTimeLimited).TakeWhile(machine => machine.toysToUnlockAmount <= hatched))
        {
            opened.Add(machine.id[^2..]);
            // Checklist toys do not come from eggs, so only those with checklist 0 count. After
            // the first world hatched is 12.
            hatched += data.Items.Toy.Count(toy => toy.machineId == machine.id && toy.checklist == 0);
        }

        Assert.Equal(["01", "02", "03", "04", "05", "07", "09", "10"], opened);
    }
}
