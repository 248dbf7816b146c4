/*
 * Follows one touch from landing to lifting and tells the handlers around the object it hit. The
 * fields carry over between calls to Route: presses, drags, releases and taps go by where the
 * touch began, enters by what lies under it now. Send makes the deliveries, with Receiver climbing
 * from the start object to the nearest one that has a running handler.
 */
using Quorvin.Engine.Input;

namespace Quorvin.Engine.Ui;

/// <summary>Turns the touch into presses, taps and drags of scene objects.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 24;

    private SceneObject? pressed;
    private SceneObject? entered;
    private Vector2 pressedAt;
    private bool dragging;

    public static void Scroll(Vector2 position, float notchesUp) => Send<IWheelHandler>(HitArea.At(position)?.Object, handler => handler.OnWheel(notchesUp));

    public void Route(Touch touch)
    {
        var under = HitArea.At(touch.Position)?.Object;
        if (touch.Phase == TouchPhase.Began)
        {
            (pressed, entered, pressedAt, dragging) = (under, null, touch.Position, false);
            Send<IPressHandler>(pressed, handler => handler.OnPress());
        }

        if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            Release(under, touch.Phase == TouchPhase.Ended);
            return;
        }

        // Began leaves entered null, so landing on an object also enters it, and sliding off to
        // nothing and back enters it again.
        if (under != entered)
        {
            Send<IEnterHandler>(entered = under, handler => handler.OnPointerEnter());
        }

        // Stays true until the next Began, even if the touch moves back. Without a running drag
        // handler it stays false, so a touch that wandered 100 units can still be a tap.
        dragging |= Vector2.Distance(touch.Position, pressedAt) > DragThreshold && Receiver<IDragHandler>(pressed) is not null;
        if (dragging)
        {
            Send<IDragHandler>(pressed, handler => handler.OnDrag(touch.Delta));
        }
    }

    private static SceneObject? Receiver<T>(SceneObject? start)
    {
        var node = start;
        while (node is not null && !node.ComponentList.Exists(component => component is T && component.IsRunning))
        {
            node = node.Parent;
        }

        return node;
    }

    private static bool IsInteractable(SceneObject? node) =>
        node is null || (node.Get<CanvasGroup>() is not { IsRunning: true, Interactable: false } && IsInteractable(node.Parent));

    private static void Send<T>(SceneObject? start, Action<T> deliver)
    {
        // What was pressed must hear its release, or it would stay held.
        if ((!IsInteractable(start) && typeof(T) != typeof(IReleaseHandler)) || Receiver<T>(start) is not { } receiver)
        {
            return;
        }

        // Iterates over a copy, so a handler may add or remove components while the rest are being
        // told.
        foreach (var handler in receiver.ComponentList.Where(component => component.IsRunning).OfType<T>().ToList())
        {
            try
            {
                deliver(handler);
            }
            catch (Exception error)
            {
                Log.Exception(error, receiver);
            }
        }
    }

    private void Release(SceneObject? under, bool lifted)
    {
        Send<IReleaseHandler>(pressed, handler => handler.OnRelease());
        // Compares receivers, not the touched objects: pressing a button's icon and lifting over
        // its caption is still a tap.
        if (lifted && !dragging && Receiver<ITapHandler>(pressed) is { } target && target == Receiver<ITapHandler>(under))
        {
            Send<ITapHandler>(pressed, handler => handler.OnTapped());
        }

        pressed = entered = null;
    }
}
