/*
 * Passes touch and grab-button input on to the objects that listen for it. Each system pairs a
 * trigger in the input context with a group of listener entities, and the base class calls Notify
 * once for each matching listener, however many input entities set the trigger off in that frame.
 */
namespace Quorvin.Play;

public sealed class NotifyTouchStationaryListenersSystem(Contexts contexts) : NotifyListenersSystem(
    Trigger.Added(contexts.input, InputMatcher.TouchStationary), contexts.input.GetGroup(InputMatcher.TouchStationaryListener))
{
    protected override void Notify(Entity listener) => listener.touchStationaryListener.value?.TouchStationary();
}

public sealed class NotifyTouchMovedListenersSystem(Contexts contexts) : NotifyListenersSystem(
    Trigger.Added(contexts.input, InputMatcher.TouchMoved), contexts.input.GetGroup(InputMatcher.TouchMovedListener))
{
    protected override void Notify(Entity listener) => listener.touchMovedListener.value?.TouchMoved();
}

public sealed class NotifyTouchEndedListenersSystem(Contexts contexts) : NotifyListenersSystem(
    Trigger.Added(contexts.input, InputMatcher.TouchEnded), contexts.input.GetGroup(InputMatcher.TouchEndedListener))
{
    protected override void Notify(Entity listener) => listener.touchEndedListener.value?.TouchEnded();
}

/// <summary>
/// The press lives in the input context but its listeners in the game context, so here the base
/// class also skips listeners that are marked isDestroy.
/// </summary>
public sealed class NotifyGrabButtonPressedListenersSystem(Contexts contexts) : NotifyListenersSystem(
    Trigger.Added(contexts.input, InputMatcher.GrabButtonPressed), contexts.game.GetGroup(GameMatcher.GrabButtonPressedListener))
{
    protected override void Notify(Entity listener) => listener.grabButtonPressedListener.value?.GrabButtonPressed();
}
