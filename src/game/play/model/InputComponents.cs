namespace Quorvin.Play;

/// <summary>The content and the profile are loaded, so the saved items can be restored.</summary>
[Input, Unique]
public sealed class DAOReadyComponent : IComponent;

[Input]
public sealed class GrabButtonPressedComponent : IComponent;

/// <summary>The lever is held.</summary>
[Input, Unique]
public sealed class StickUsedComponent : IComponent;

/// <summary>The lever's split point: a touch left of it steers left.</summary>
[Game, Input]
public sealed class ViewportPositionComponent : IComponent
{
    public Vector2 value;
}

/// <summary>A screen position, like the three below. Touch entities last one frame.</summary>
[Input]
public sealed class TouchBeganComponent : IComponent
{
    public Vector2 value;
}

[Input]
public sealed class TouchStationaryComponent : IComponent
{
    public Vector2 value;
}

[Input]
public sealed class TouchMovedComponent : IComponent
{
    public Vector2 value;
}

[Input]
public sealed class TouchEndedComponent : IComponent
{
    public Vector2 value;
}

[Input]
public sealed class CollisionComponent : IComponent
{
    public string emiterId = "";
    public Contact collision;
}
