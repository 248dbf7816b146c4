namespace Quorvin.Playtest;

/// <summary>Sets up a machine that holds just the prizes that a playthrough is about.</summary>
public static class PrizePlay
{
    extension(GameDriver game)
    {
        /// <summary>Takes everything out of the machine, and drops one item in.</summary>
        public Entity StockOnly(Func<GameContext, Entity> create)
        {
            game.UntilItemsRest();
            game.Items.ForEach(item => item.isDestroy = true);
            game.Frames(2);
            var prize = create(Contexts.sharedInstance.game);
            game.Frames(2);
            game.UntilItemsRest();
            return prize;
        }

        /// <summary>Grabs a coin, which leaves the machine empty.</summary>
        public void GrabLastCoin() => game.Grab(game.StockOnly(machine => ItemsHelper.CreateCoin(DAO.Content.Items.Coin[0], machine)));
    }
}
