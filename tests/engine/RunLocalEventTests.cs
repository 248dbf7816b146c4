/*
 * Checks that one static event keeps a separate list of subscribers for each of two runs alive at
 * once, by subscribing and raising it inside each in turn.
 */
namespace Quorvin.Tests.Engine;

public sealed class RunLocalEventTests
{
    private static readonly RunLocalEvent<Action<string>> Said = new();

    [Fact]
    public void GamesSideBySideHearOnlyTheirOwnSubscribers()
    {
        using var firstHost = new HeadlessHost();
        using var secondHost = new HeadlessHost();
        List<string> heard = [];
        Action<string> second = said => heard.Add("second heard " + said);

        using var first = new Run(firstHost.ToHost(), new Catalog());
        // The run created last is the current one, so this subscriber belongs to the first run,
        // and after the next run is created the list reads as null.
        Said.Add(said => heard.Add("first heard " + said));
        using var other = new Run(secondHost.ToHost(), new Catalog());
        Assert.Null(Said.Subscribers);
        Said.Add(second);

        first.Visit(() => Said.Subscribers?.Invoke("a"));
        other.Visit(() => Said.Subscribers?.Invoke("b"));
        // Removing needs the delegate that was added, which is why it is kept in a variable.
        other.Visit(() => Said.Remove(second));
        other.Visit(() => Said.Subscribers?.Invoke("c"));
        first.Visit(() => Said.Subscribers?.Invoke("d"));

        Assert.Equal(["first heard a", "second heard b", "first heard d"], heard);
    }
}
