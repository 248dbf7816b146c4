namespace Quorvin.Playtest;

/// <summary>Shortcuts to a profile that is further on.</summary>
public static class Progress
{
    /// <summary>Grants the first toys in the worlds' order, and coins, gems, tokens, hats and puzzle pieces to go with them.</summary>
    public static void Advance(this PlayerManager player, int toys)
    {
        foreach (var toy in DAO.Content.Items.Toy.Take(toys))
        {
            player.GrantItem(toy.id, informToy: false);
            player.GrantNewPuzzlePiece(toy.machineId);
        }

        foreach (var hat in Hat.GetAllHats().Where((_, index) => index % 3 == toys % 3).Take(toys / 8))
        {
            player.GrantHat(hat.id);
        }

        player.GiveCoins(toys * 150, informCoins: false);
        player.GiveGems(toys * 5, informGems: false);
        foreach (var token in (CurrenciesEnum[])[CurrenciesEnum.boost_speedup, CurrenciesEnum.boost_doublereward, CurrenciesEnum.boost_guaranteedtoy, CurrenciesEnum.tickets])
        {
            player.GiveInGameCurrency(token.ToString(), toys / 10);
        }
    }
}
