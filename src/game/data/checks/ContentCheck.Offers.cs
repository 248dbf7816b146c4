/*
 * Checks the daily tasks, the boosts and the store's products. CheckTasks looks at each task by
 * itself and then at the groups as a whole, since a day needs a task from each group.
 * CheckBoostsAndStore does the same for boosts, then makes sure that what a product gives can be
 * resolved. Both only read the tables and add to the shared problems.
 */
namespace Quorvin.Data;

public sealed partial class ContentCheck
{
    private const int TaskGroups = PlayerManager.TasksPerDay;

    private static readonly string[] BoostIds = Enum.GetNames<BoostController.BoostKind>();

    private void CheckTasks()
    {
        var tasks = data.Tasks.Task;
        // A task type must be known to the code and also have a row in this table.
        var shownTypes = KeysOf(data.Tasks.TaskTypeConfig, row => row.taskType);
        Unique(tasks, task => task.id);
        foreach (var task in tasks)
        {
            OneOf(task, "taskType", task.taskType, TaskTypes.All);
            Refers(task, "taskType", task.taskType, shownTypes);
            Refers(task, "rewardId", task.rewardId, rewardKeys);
            Positive(task, "taskAmount", task.taskAmount);
            Positive(task, "rewardAmount", task.rewardAmount);
            Expect(task.taskGroup is >= 1 and <= TaskGroups, task, "taskGroup", $"must be from 1 to {TaskGroups}");

            // A day has one counter for each type, so two of its tasks cannot share one.
            var first = tasks.First(other => other.taskType == task.taskType);
            // Comparing with the first task of the type is enough to keep them all together:
            // groups 1, 1, 2 put the complaint on the third.
            Expect(first.taskGroup == task.taskGroup, task, "taskGroup", $"{task.taskType} is already in group {first.taskGroup}");
        }

        for (var group = 1; group <= TaskGroups; group++)
        {
            ExpectRow<Task>(tasks.Exists(task => task.taskGroup == group), "taskGroup", $"group {group}");
        }

        // One group must hold nothing but this type. GroupBy yields no empty groups, so All cannot
        // pass for lack of tasks.
        var hasCompleteAll = tasks.GroupBy(task => task.taskGroup).Any(group => group.All(task => task.taskType == TaskTypes.CompletedTask));
        ExpectRow<Task>(hasCompleteAll, "taskType", $"{TaskTypes.CompletedTask} in a group of its own");
    }

    private void CheckBoostsAndStore()
    {
        foreach (var id in BoostIds)
        {
            ExpectRow<Boost>(data.Minigame.Boost.Exists(boost => boost.id == id && boost.currentMachineUnlockedToys <= 0), "id", $"{id} at 0 toys");
        }

        foreach (var boost in data.Minigame.Boost)
        {
            OneOf(boost, "id", boost.id, BoostIds);
            Refers(boost, "currencyName", boost.currencyName, currencies);
            Positive(boost, "gemCost", boost.gemCost);
            Expect(boost.reduce_time is >= 0 and <= 1, boost, "reduce_time", "must be from 0 to 1");
            // The amount matters for this one kind only; other boosts pass whatever it holds.
            Expect(boost.id != nameof(BoostController.BoostKind.DOUBLEREWARD) || boost.amount_of_rewards > 0, boost, "amount_of_rewards", "must be above 0");
        }

        foreach (var product in data.Store.IAP)
        {
            OneOf(product, "chargesType", product.chargesType, Enum.GetNames<Currencies>());
            var gives = product.givenType;
            // Three sources are accepted: the coin and gem names, an id from the currency table,
            // or a reward key.
            var isKnown = PriceCurrencies.Contains(gives) || currencies.Known.Contains(gives) || rewards.Contains(gives);
            Expect(isKnown, product, "givenType", $"\"{gives}\" is neither a currency nor a reward key");
        }
    }
}
