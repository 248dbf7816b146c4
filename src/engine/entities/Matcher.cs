/*
 * Tests an entity against a fixed set of component indices, with one flag that chooses between all
 * and any. Matchers do not change once built and compare by value, which lets Context use them as
 * dictionary keys and share one group between equal ones. Combinations are built from
 * single-component matchers and come out flat.
 */
namespace Quorvin.Engine.Entities;

/// <summary>A test on the components that an entity carries: all of some, or any of some.</summary>
public sealed class Matcher : IEquatable<Matcher>
{
    private readonly int[] indices;
    private readonly bool needsAll;
    private readonly IReadOnlyList<string> componentNames;

    private Matcher(IEnumerable<int> indices, bool needsAll, IReadOnlyList<string> componentNames)
    {
        // Sorted and without repeats, so that equality and hash ignore the order given: 3, 1, 3 is
        // kept as 1, 3.
        this.indices = [.. indices.Distinct().Order()];
        this.needsAll = needsAll;
        this.componentNames = componentNames;
    }

    public IReadOnlyList<int> Indices => indices;

    public static Matcher AllOf(IReadOnlyList<string> componentNames, params int[] indices) => new(indices, true, componentNames);

    public static Matcher AllOf(params Matcher[] matchers) => Combine(matchers, needsAll: true);

    public static Matcher AnyOf(params Matcher[] matchers) => Combine(matchers, needsAll: false);

    public bool Matches(Entity entity)
    {
        foreach (var index in indices)
        {
            // The first index that settles the answer ends the walk: a missing one makes AllOf
            // false, a present one makes AnyOf true.
            if (entity.Has(index) != needsAll)
            {
                return !needsAll;
            }
        }

        return needsAll;
    }

    public bool Equals(Matcher? other) =>
        other is not null && needsAll == other.needsAll && indices.AsSpan().SequenceEqual(other.indices);

    public override bool Equals(object? obj) => Equals(obj as Matcher);

    public override int GetHashCode()
    {
        var hash = needsAll ? 1 : 2;
        foreach (var index in indices)
        {
            hash = unchecked((hash * 127) + index);
        }

        return hash;
    }

    public override string ToString() =>
        $"{(needsAll ? "AllOf" : "AnyOf")}({string.Join(", ", indices.Select(index => componentNames[index]))})";

    private static Matcher Combine(Matcher[] matchers, bool needsAll)
    {
        // An empty list is refused too, as the names are taken from the first matcher.
        if (matchers.Length == 0 || matchers.Any(matcher => matcher.indices.Length != 1))
        {
            throw new EntityException("Only matchers of a single component can be combined.");
        }

        return new Matcher(matchers.Select(matcher => matcher.indices[0]), needsAll, matchers[0].componentNames);
    }
}
