namespace Quorvin.Engine;

/// <summary>
/// The subscribers of a class-wide event, kept for each <see cref="Run"/> apart, so that a game that quits leaves none behind
/// and games side by side never hear each other. Keep it in a static readonly field behind the event's add and remove.
/// </summary>
public sealed class RunLocalEvent<T>
    where T : Delegate
{
    private readonly RunLocal<T?> subscribers = new();

    /// <summary>The current run's subscribers, to invoke; null while there are none.</summary>
    public T? Subscribers => subscribers.Value;

    public void Add(T? subscriber) => subscribers.Value = (T?)Delegate.Combine(subscribers.Value, subscriber);

    public void Remove(T? subscriber) => subscribers.Value = (T?)Delegate.Remove(subscribers.Value, subscriber);
}
