namespace Quorvin.Data;

/// <summary>The rows of one table of things to pick up, copied at start or at the first lookup.</summary>
public abstract class PickupCatalogue<TSelf, TRow> : Singleton<TSelf>
    where TSelf : PickupCatalogue<TSelf, TRow>, new()
    where TRow : BaseDAO
{
    private List<TRow>? rows;

    public bool ready => rows is not null;

    protected abstract List<TRow> Table { get; }

    private List<TRow> Rows => rows ??= [.. Table];

    public bool IsReady() => ready;

    public TRow? GetOneById(string? id) => Rows.Find(row => IdOf(row) == id);

    public TRow GetOneRandom() => Rng.Pick(Rows);

    protected abstract string IdOf(TRow row);

    protected override void OnStart() => After(Wait.Until(DAO.Instance.IsReady), () => rows ??= [.. Table]);
}

/// <summary>The catalogue of coins.</summary>
public sealed class CoinManager : PickupCatalogue<CoinManager, Coin>
{
    protected override List<Coin> Table => DAO.Content.Items.Coin;

    protected override string IdOf(Coin row) => row.id;
}

/// <summary>The catalogue of gems.</summary>
public sealed class GemManagar : PickupCatalogue<GemManagar, Gem>
{
    protected override List<Gem> Table => DAO.Content.Items.Gem;

    protected override string IdOf(Gem row) => row.id;
}

/// <summary>The catalogue of pinatas.</summary>
public sealed class PinataManager : PickupCatalogue<PinataManager, Pinata>
{
    protected override List<Pinata> Table => DAO.Content.Items.Pinata;

    protected override string IdOf(Pinata row) => row.id;
}
