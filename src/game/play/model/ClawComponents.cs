namespace Quorvin.Play;

/// <summary>The claw.</summary>
[Game, Unique]
public sealed class PlayerComponent : IComponent;

/// <summary>A request to replace the claw with the one of this template.</summary>
[Game]
public sealed class CreatePlayerComponent : IComponent
{
    public string value = "";
}

/// <summary>Where the lever pushes the claw.</summary>
[Game]
public sealed class DirectionComponent : IComponent
{
    public Vector2 value;
}

[Game]
public sealed class FallSpeedComponent : IComponent
{
    public float value;
}

[Game]
public sealed class MoveSpeedComponent : IComponent
{
    public float value;
}

/// <summary>The rest point, to whose height the claw returns.</summary>
[Game]
public sealed class IdlePositionComponent : IComponent
{
    public Vector2 value;
}

/// <summary>The point between the arms at which a catch is held.</summary>
[Game]
public sealed class GrabbingPositionComponent : IComponent
{
    public Transform value = null!;
}

[Game]
public sealed class MovingPhaseComponent : IComponent;

[Game]
public sealed class FallingPhaseComponent : IComponent;

[Game]
public sealed class GrabbingPhaseComponent : IComponent;

[Game]
public sealed class ReturningPhaseComponent : IComponent;

[Game]
public sealed class RewardPhaseComponent : IComponent;

/// <summary>The claw holds a pinata: it can be steered, but not dropped.</summary>
[Game]
public sealed class InteractingPhaseComponent : IComponent;
