namespace Quorvin.Playtest;

/// <summary>Shortcuts to a profile that is further on.</summary>
public static class Progress
{
    /// <summary>Grants every toy, hat, puzzle piece and world.</summary>
    public static void Complete(this PlayerManager player)
    {
        player.Advance(DAO.Content.Items.Toy.Count);
        player.UnlockAllBoosts();
        foreach (var hat in Hat.GetAllHats().Where(hat => !player.GetOwnedHats().Contains(hat.id)))
        {
            player.GrantHat(hat.id);
        }

        foreach (var machine in Machine.GetAll())
        {
            player.MarkUnlockedMachine(machine.id);
            player.SetMachineUnlockedPrizeRedeemed(machine.id);
            player.SetMachineUnlockedNotificationSeen(machine.id);
            while (player.GrantNewPuzzlePiece(machine.id))
            {
            }
        }
    }

    /// <summary>As <see cref="Advance"/>, and stands at the last open machine, where toys are most likely left to hatch.</summary>
    public static void AdvanceAndMoveOn(this PlayerManager player, int toys)
    {
        player.Advance(toys);
        player.SetCurrentMachine(Machine.GetAll().Last(machine => !machine.isTimeLimited && MachineManager.Instance.IsMachinePlayable(machine.id)).id);
    }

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
        foreach (var token in (CurrencyIds[])[CurrencyIds.boost_speedup, CurrencyIds.boost_doublereward, CurrencyIds.boost_guaranteedtoy, CurrencyIds.tickets])
        {
            player.GiveInGameCurrency(token.ToString(), toys / 10);
        }
    }
}
