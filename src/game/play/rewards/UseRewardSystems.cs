/*
 * Turns a use into coins or gems. The base class wakes when an entity is both used and
 * interactable, pays a draw from its table, lowers its remaining uses if it counts them, and
 * clears the use flag. The subclasses decide which entities they serve, which table pays and where
 * the currency starts its flight.
 */
namespace Quorvin.Play;

/// <summary>Pays one draw from a reward table for each use of an interactable entity.</summary>
public abstract class UseRewardSystem(Contexts contexts, CurrenciesController currencies)
    : ReactiveSystem(Trigger.Added(contexts.game, Matcher.AllOf(GameMatcher.Use, GameMatcher.Interactable)))
{
    protected abstract string RewardIdOf(Entity used);

    /// <summary>Where the coins or gems start their flight to the counter.</summary>
    protected abstract Vector2 PlaceOf(Entity used);

    protected sealed override void Execute(List<Entity> entities)
    {
        foreach (var used in entities)
        {
            foreach (var reward in Reward.GetRandomRewardById(RewardIdOf(used), 1))
            {
                Pay(reward, PlaceOf(used));
            }

            if (used.hasUsesAmount)
            {
                // Replaced and not lowered in place, because the replacement is what wakes
                // ConsumeItemWithUsesSystem; going from 1 to 0 makes it destroy the item.
                used.ReplaceUsesAmount(used.usesAmount.value - 1);
            }

            // The trigger fires when the flag is added, so it has to be cleared before another tap
            // can count.
            used.isUse = false;
        }
    }

    /// <summary>
    /// A record worth 50 with a quantity of 2 pays 100. Another reward type, or an id without a
    /// record, pays nothing, yet the use is still spent.
    /// </summary>
    private void Pay(Reward reward, Vector2 place)
    {
        if (reward.type == RewardTypes.Coins && CoinManager.Instance.GetOneById(reward.itemId) is { } coin)
        {
            currencies.SetFromFlyingCurrencyPosition(place);
            PlayerManager.Instance.GiveCoins(coin.coinsAmount * reward.quantity, enableSound: false);
        }
        else if (reward.type == RewardTypes.Gems && GemManagar.Instance.GetOneById(reward.itemId) is { } gem)
        {
            currencies.SetFromFlyingCurrencyPosition(place);
            PlayerManager.Instance.GiveGems(gem.gemsAmount * reward.quantity, enableSound: false);
        }
    }
}

/// <summary>Pays for a tap on the held pinata.</summary>
public sealed class UsePinataSystem(Contexts contexts, CurrenciesController currencies) : UseRewardSystem(contexts, currencies)
{
    protected override bool Filter(Entity entity) => entity.isUse && entity.isPinata;

    protected override string RewardIdOf(Entity used) => used.rewardId.value;

    /// <summary>
    /// The pinata hangs in a claw that can be steered, so the place is read from the view and not
    /// from the position component.
    /// </summary>
    protected override Vector2 PlaceOf(Entity used) => used.view.value.position;
}

/// <summary>Pays for a tap on a hat that gives rewards.</summary>
public sealed class OnUseRewardSystem(Contexts contexts, CurrenciesController currencies) : UseRewardSystem(contexts, currencies)
{
    protected override bool Filter(Entity entity) => entity.isUse && entity.hasOnUseRewardId;

    protected override string RewardIdOf(Entity used) => used.onUseRewardId.value;

    protected override Vector2 PlaceOf(Entity used) => used.position.value;
}
