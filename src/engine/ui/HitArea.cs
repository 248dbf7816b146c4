namespace Quorvin.Engine.Ui;

/// <summary>Makes its object's rectangle take touches and keep them from whatever is drawn below. Pictures and texts alone take none.</summary>
public class HitArea : Component, IPressHandler, IReleaseHandler
{
    public event Action? Pressed;

    /// <summary>How far beyond the rectangle a touch still counts.</summary>
    public float Margin { get; set; }

    public bool IsHeld { get; private set; }

    /// <summary>The topmost hit area at a point of the screen.</summary>
    public static HitArea? At(Vector2 screenPoint)
    {
        var world = Camera.ScreenToWorld(screenPoint);
        HitArea? top = null;
        var topOrder = int.MinValue;
        foreach (var root in SceneDirector.AllRoots)
        {
            Visit(root, Matrix3x2.Identity, default, 0);
        }

        return top;

        void Visit(SceneObject node, Matrix3x2 parentToWorld, Rect parentRect, int order)
        {
            var toWorld = node.Transform.ToParent(parentRect) * parentToWorld;
            if (!node.IsActiveInScene || node.Get<CanvasGroup>() is { IsRunning: true, BlocksTouches: false } || !Matrix3x2.Invert(toWorld, out var toLocal))
            {
                return;
            }

            var rect = node.Transform.RectIn(parentRect);
            var local = Vector2.Transform(world, toLocal);
            if (node.Get<Mask>() is { IsRunning: true } && !rect.Contains(local))
            {
                return;
            }

            order = node.SortOrder ?? order;
            if (order >= topOrder && node.Get<HitArea>() is { IsRunning: true } area && rect.Grown(area.Margin).Contains(local))
            {
                (top, topOrder) = (area, order);
            }

            foreach (var child in node.ChildList)
            {
                Visit(child, toWorld, rect, order);
            }
        }
    }

    void IPressHandler.OnPress()
    {
        IsHeld = true;
        Pressed?.Invoke();
    }

    void IReleaseHandler.OnRelease() => IsHeld = false;

    protected override void OnDisable() => IsHeld = false;
}
