namespace Quorvin.Playtest;

/// <summary>Plays the claw as a person does: by watching the machine and working the lever and the button.</summary>
public static class ClawSteps
{
    /// <summary>How far the claw coasts once the lever is let go, in world units.</summary>
    private const float Coasting = 0.15f;

    private static GameContext Machine => Contexts.sharedInstance.game;

    /// <summary>Where an entity's view is in the world.</summary>
    public static Vector2 Place(this Entity entity) => entity.view.value.Transform.Position;

    extension(GameDriver game)
    {
        public Entity Claw => Machine.playerEntity ?? throw new PlaytestException("There is no claw.");

        /// <summary>The items in the machine, from the top of the pile down.</summary>
        public List<Entity> Items =>
            [.. Machine.GetGroup(Matcher.AllOf(GameMatcher.Item, GameMatcher.View)).Entities.OrderByDescending(item => item.Place().Y)];

        public void UntilItemsRest(double timeout = 15) =>
            game.Until(() => game.Items is { Count: > 0 } items && items.TrueForAll(item => item.rigidBody2D.value.IsAsleep), timeout, "the items to come to rest");

        /// <summary>Holds the lever until the claw will stop over a place of the world, or is as near to it as it goes.</summary>
        public void SteerTo(float x)
        {
            const int LongestHold = 200;
            var side = Math.Sign(x - game.Claw.Place().X);
            var finger = GameDriver.FromFractions(StickBehaviour.SplitPoint + (side * 0.08f), 0.74f);
            var body = game.Claw.view.value.Object.Require<RigidBody>();
            Touchscreen.Press(finger);
            game.Frames();
            for (var frames = 0; frames < LongestHold && (x - game.Claw.Place().X) * side > Math.Min(Coasting, Math.Abs(body.Velocity.X) / 10); frames++)
            {
                game.Frames();
            }

            Touchscreen.Release(finger);
            game.Wait(0.4);
        }

        /// <summary>Presses the button, and waits until the claw is back and its catch has been dealt with.</summary>
        public void Grab()
        {
            game.Tap("GrabButton");
            game.Until(() => game.Claw.isMovingPhase || game.Claw.isInteractingPhase, timeout: 6, "the claw to come back");
        }

        public void Grab(Entity item)
        {
            game.SteerTo(item.Place().X);
            game.Grab();
        }

        public void TapItem(Entity item) => game.TapAt(Camera.WorldToScreen(item.Place()));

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
