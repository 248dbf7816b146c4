/*
 * Declares the callbacks that the listener components refer to, one method to an interface; none
 * takes an argument, so an implementer learns only that something happened and has to look up the
 * entity or the touch position for itself.
 */
namespace Quorvin.Play;

public interface IMovingPhaseListener
{
    void MovingPhase();
}

public interface IFallingPhaseListener
{
    void FallingPhase();
}

public interface IGrabbingPhaseListener
{
    void GrabbingPhase();
}

public interface IReturningPhaseListener
{
    void ReturningPhase();
}

public interface IInteractingPhaseListener
{
    void InteractingPhase();
}

public interface IEggGrabbedListener
{
    void EggGrabbed();
}

public interface IGemGrabbedListener
{
    void GemGrabbed();
}

public interface IGrabButtonPressed
{
    void GrabButtonPressed();
}

public interface IOnUsedListener
{
    void OnUsed();
}

public interface ITouchEndedListener
{
    void TouchEnded();
}

public interface ITouchMovedListener
{
    void TouchMoved();
}

public interface ITouchStationaryListener
{
    void TouchStationary();
}
