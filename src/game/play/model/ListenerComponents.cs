/*
 * Attaches to an entity the object that wants to hear of a change, through the interfaces in
 * Listeners.cs. A component holds a single nullable reference and not a list, so it has room for
 * one listener of its kind. Those for touches belong to the input context, the rest to the game
 * context.
 */
namespace Quorvin.Play;

[Game]
public sealed class MovingPhaseListenerComponent : IComponent
{
    public IMovingPhaseListener? value;
}

[Game]
public sealed class FallingPhaseListenerComponent : IComponent
{
    public IFallingPhaseListener? value;
}

[Game]
public sealed class GrabbingPhaseListenerComponent : IComponent
{
    public IGrabbingPhaseListener? value;
}

[Game]
public sealed class ReturningPhaseListenerComponent : IComponent
{
    public IReturningPhaseListener? value;
}

[Game]
public sealed class InteractingPhaseListenerComponent : IComponent
{
    public IInteractingPhaseListener? value;
}

[Game]
public sealed class EggGrabbedListenerComponent : IComponent
{
    public IEggGrabbedListener? value;
}

[Game]
public sealed class GemGrabbedListenerComponent : IComponent
{
    public IGemGrabbedListener? value;
}

/// <summary>
/// Lives in the game context, although GrabButtonPressedComponent itself is an input component.
/// </summary>
[Game]
public sealed class GrabButtonPressedListenerComponent : IComponent
{
    public IGrabButtonPressed? value;
}

[Game]
public sealed class OnUsedListenerComponent : IComponent
{
    public IOnUsedListener? value;
}

/// <summary>
/// Only a flag: unlike its neighbours it carries no reference to call.
/// </summary>
[Game]
public sealed class InteractableListenerComponent : IComponent;

[Input]
public sealed class TouchEndedListenerComponent : IComponent
{
    public ITouchEndedListener? value;
}

[Input]
public sealed class TouchMovedListenerComponent : IComponent
{
    public ITouchMovedListener? value;
}

[Input]
public sealed class TouchStationaryListenerComponent : IComponent
{
    public ITouchStationaryListener? value;
}
