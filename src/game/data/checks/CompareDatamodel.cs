/*
 * Logs how the item tables of two models differ once the component starts, and changes neither
 * model. OnStart hands Compare one table at a time, with a function that picks the table and one
 * that reads a row's id. Compare pairs rows by id, checks the fields of each pair, and lists the
 * rows left over on either side.
 */
namespace Quorvin.Data;

/// <summary>A debugging aid: when it starts, it logs where the item tables of two models differ.</summary>
public sealed class CompareDatamodel : Component
{
    public required Datamodel first;
    public required Datamodel second;

    protected override void OnStart()
    {
        Log.Info("ComparingDataModels");
        if (first.Items.Egg.Count != second.Items.Egg.Count)
        {
            Log.Info($"Different amount of Items: {first.Items.Egg.Count} != {second.Items.Egg.Count}");
        }

        Compare("***EGG***", items => items.Egg, row => row.id);
        Compare("***EGG REWARD ON DUPLICATE***", items => items.EggRewardOnDuplicate, row => row.id);
        Compare("***Gem***", items => items.Gem, row => row.id);
        Compare("***Pinata***", items => items.Pinata, row => row.id);
        Compare("***PuzzleItem***", items => items.PuzzleItem, row => row.id);
        Compare("***Coin***", items => items.Coin, row => row.id);
        Compare("***Toy***", items => items.Toy, row => row.id);
        Compare("***Hat***", items => items.Hat, row => row.id);
        Log.Info("Finished comparing dataModels");
    }

    private void Compare<TRow>(string heading, Func<Items, List<TRow>> table, Func<TRow, string> idOf) where TRow : BaseDAO
    {
        Log.Info(heading);
        // This is a copy because matched rows are removed below, and the model's own list must
        // keep them.
        List<TRow> unmatched = [.. table(first.Items)];
        foreach (var (position, row) in table(second.Items).Index())
        {
            if (unmatched.Find(other => idOf(other) == idOf(row)) is not { } match)
            {
                Log.Info($"{position}.- Second: {idOf(row)} not found");
                continue;
            }

            // A row can be matched once only: with A in the first table and A, A in the second,
            // the second A is logged as not found.
            unmatched.Remove(match);
            // Reflection returns boxed values, so Equals is needed to compare numbers by value; ==
            // would compare references.
            if (typeof(TRow).GetFields().Any(column => !Equals(column.GetValue(row), column.GetValue(match))))
            {
                Log.Info($"{position}.-{idOf(row)} not the same");
            }
        }

        unmatched.ForEach(row => Log.Info($"First: {idOf(row)} not repeated..."));
    }
}
