namespace Quorvin.Engine;

/// <summary>
/// Class-wide state that belongs to one <see cref="Run"/>. Keep it in a static readonly field: each run gets a fresh
/// value, which is disposed with the run if it is disposable.
/// </summary>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    private readonly int slot = RunLocalSlots.Next();

    public ref T Value => ref Run.Current.Local(slot, create).Value!;
}

file static class RunLocalSlots
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count);
}
