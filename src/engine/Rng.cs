namespace Quorvin.Engine;

/// <summary>The run's random numbers, repeatable from the host's seed.</summary>
public static class Rng
{
    private static readonly RunLocal<Random> Rules = new(() => new Random(Run.Current.Host.Seed));
    private static readonly RunLocal<Random> Effects = new(() => new Random(~Run.Current.Host.Seed));

    /// <summary>A separate stream for what is only seen, so that a new sparkle does not change what the rules draw.</summary>
    public static Random Cosmetic => Effects.Value;

    /// <summary>From <paramref name="lower"/> up to, but not including, <paramref name="higher"/>; an empty range gives its lower end.</summary>
    public static int Range(int lower, int higher) => higher <= lower ? lower : Rules.Value.Next(lower, higher);

    public static float Range(float lower, float higher) => Rules.Value.Range(lower, higher);

    public static float Range(this Random random, float lower, float higher) => lower + ((higher - lower) * random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => Rules.Value.Pick(items);

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>A new generator of its own, seeded from this one.</summary>
    public static Random Fork() => new(Rules.Value.Next());

    public static void Reseed(int seed) => Rules.Value = new Random(seed);
}
