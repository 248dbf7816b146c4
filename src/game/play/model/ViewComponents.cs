namespace Quorvin.Play;

/// <summary>The resource path of the template from which the entity's view is made.</summary>
[Game]
public sealed class PrefabNameComponent : IComponent
{
    public string value = "";
}

[Game]
public sealed class ViewComponent : IComponent
{
    public ViewController value = null!;
}

/// <summary>Where the view is put each time this is added or replaced.</summary>
[Game]
public sealed class PositionComponent : IComponent
{
    public Vector2 value;
}

[Game]
public sealed class RigidBody2DComponent : IComponent
{
    public RigidBody value = null!;
}

/// <summary>The minigame's own canvas, on which floating messages are shown.</summary>
[Game, Unique]
public sealed class CanvasComponent : IComponent
{
    public SceneObject value = null!;
}

/// <summary>The view belongs on the canvas, not in the machine.</summary>
[Game]
public sealed class CanvasElementComponent : IComponent;

/// <summary>The localisation key of what a floating message says, which it shows in the current language.</summary>
[Game]
public sealed class TextComponent : IComponent
{
    public string value = "";
}

[Game]
public sealed class FollowTargetComponent : IComponent;

/// <summary>The entity that an effect or a message follows.</summary>
[Game]
public sealed class TargetEntityIdComponent : IComponent
{
    public string value = "";
}

[Game]
public sealed class TargetIdComponent : IComponent
{
    public string value = "";
}

/// <summary>The effect that plays where the entity is destroyed.</summary>
[Game]
public sealed class OnDestroyVfxComponent : IComponent
{
    public string value = "";
}

/// <summary>The effect that follows the entity once it can be tapped.</summary>
[Game]
public sealed class OnInteractableVfxComponent : IComponent
{
    public string value = "";
}

/// <summary>The effect that plays at each use.</summary>
[Game]
public sealed class OnUseVfxComponent : IComponent
{
    public string value = "";
}
