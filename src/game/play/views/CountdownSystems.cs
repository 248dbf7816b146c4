namespace Quorvin.Play;

/// <summary>Destroys entities whose time is up. It counts in place, so that no reactive system wakes each frame.</summary>
public sealed class LifeTimeSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group mortals = contexts.game.GetGroup(GameMatcher.LifeTime);

    public void Execute()
    {
        foreach (var entity in mortals.Entities)
        {
            entity.lifeTime.value -= Time.Delta;
            if (entity.lifeTime.value < 0)
            {
                entity.isDestroy = true;
            }
        }
    }
}

/// <summary>Removes cool-downs that have run out.</summary>
public sealed class CooldownSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group cooling = contexts.game.GetGroup(GameMatcher.Cooldown);

    public void Execute()
    {
        foreach (var entity in cooling.Entities)
        {
            entity.cooldown.value -= Time.Delta;
            if (entity.cooldown.value < 0)
            {
                entity.RemoveCooldown();
            }
        }
    }
}
