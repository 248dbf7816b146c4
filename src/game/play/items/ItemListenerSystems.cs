/*
 * Tells listeners about caught eggs and gems, and about used entities. The two catch systems share
 * the Grabbed trigger, tell the kinds apart in Filter, and then call their whole group of
 * listeners through the base class. NotifyOnUsedListenersSystem builds on ReactiveSystem directly,
 * because its listener sits on the very entity that was used.
 */
namespace Quorvin.Play;

public sealed class NotifyEggGrabbedListenerSystem(Contexts contexts) : NotifyListenersSystem(
    Trigger.Added(contexts.game, GameMatcher.Grabbed), contexts.game.GetGroup(GameMatcher.EggGrabbedListener))
{
    /// <summary>
    /// A refill takes isItem away, so a catch that is still waiting in the trigger is not announced
    /// for a flushed egg.
    /// </summary>
    protected override bool Filter(Entity entity) => entity.isItem && entity.isGrabbed && entity.isEgg;

    protected override void Notify(Entity listener) => listener.eggGrabbedListener.value?.EggGrabbed();
}

public sealed class NotifyGemGrabbedListenerSystem(Contexts contexts) : NotifyListenersSystem(
    Trigger.Added(contexts.game, GameMatcher.Grabbed), contexts.game.GetGroup(GameMatcher.GemGrabbedListener))
{
    protected override bool Filter(Entity entity) => entity.isItem && entity.isGrabbed && entity.isGem;

    protected override void Notify(Entity listener) => listener.gemGrabbedListener.value?.GemGrabbed();
}

/// <summary>Tells the listeners on a used entity, and those alone, that it was used.</summary>
public sealed class NotifyOnUsedListenersSystem(Contexts contexts) : ReactiveSystem(Trigger.Added(contexts.game, GameMatcher.Use))
{
    protected override bool Filter(Entity entity) => entity.hasEntityId && entity.hasOnUsedListener;

    protected override void Execute(List<Entity> entities)
    {
        foreach (var used in entities)
        {
            used.onUsedListener.value?.OnUsed();
        }
    }
}
