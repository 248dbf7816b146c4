namespace Quorvin.Data;

/// <summary>Draws from the engine's random numbers, which it seeds before its first draw.</summary>
public sealed class RandomGenerator : Singleton<RandomGenerator>
{
    private bool seeded;

    public int Seed { get; private set; }

    /// <summary>Takes effect only if nothing has been drawn yet.</summary>
    public void SetSeed(int seed) => Seed = seed;

    public float Range(float lower, float higher)
    {
        CheckInstances();
        return Rng.Range(lower, higher);
    }

    public int Range(int lower, int higher)
    {
        CheckInstances();
        return Rng.Range(lower, higher);
    }

    private void CheckInstances()
    {
        if (!seeded)
        {
            Seed = Seed == 0 ? Rng.Range(int.MinValue, int.MaxValue) : Seed;
            Rng.Reseed(Seed);
            seeded = true;
        }
    }
}
