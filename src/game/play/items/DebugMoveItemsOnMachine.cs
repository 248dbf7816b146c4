namespace Quorvin.Play;

/// <summary>Lets a developer drag an item about the machine. It removes itself unless debug objects are on.</summary>
public sealed class DebugMoveItemsOnMachine : Component
{
    private bool isDragged;

    protected override void OnStart()
    {
        if (!AppConfig.showDebugStuff)
        {
            Remove();
        }
    }

    protected override void OnUpdate()
    {
        if (Touchscreen.Current is not { } touch)
        {
            return;
        }

        var pointer = Camera.ScreenToWorld(touch.Position);
        if (touch.Phase == TouchPhase.Began)
        {
            isDragged = HitArea.At(touch.Position) is null && PhysicsScene.OverlapPoint(pointer, [MachineLayers.Item])?.Object == Object;
        }
        else if (isDragged && touch.Phase == TouchPhase.Moved)
        {
            Transform.LocalPosition = pointer;
        }
    }
}
