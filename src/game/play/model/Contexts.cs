namespace Quorvin.Play;

/// <summary>Holds the minigame's three entity contexts.</summary>
public sealed class Contexts
{
    private static readonly RunLocal<Contexts> Shared = new(() => new Contexts());

    public static Contexts sharedInstance => Shared.Value;

    public GameContext game { get; private set; } = new();

    public InputContext input { get; private set; } = new();

    public PoolsContext pools { get; private set; } = new();

    public Context[] allContexts => [game, input, pools];

    /// <summary>Starts over with three empty contexts. Each minigame host does so when it is created.</summary>
    public void SetAllContexts()
    {
        game = new GameContext();
        input = new InputContext();
        pools = new PoolsContext();
    }
}
