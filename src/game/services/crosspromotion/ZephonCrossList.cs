using Fennork.CrossPromotion;

namespace Quorvin.Services;

/// <summary>Gives the games to its items in order. An item that is left without one is hidden.</summary>
public sealed class ZephonCrossList : ZephonCrossView
{
    public required ZephonCrossGameView[] items;

    protected override void Fill(ZephonGame[] games)
    {
        foreach (var (index, item) in items.Index())
        {
            item.game = games.ElementAtOrDefault(index);
            item.Object.Active = item.game is not null;
        }
    }
}
