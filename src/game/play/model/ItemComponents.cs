namespace Quorvin.Play;

/// <summary>Part of the machine's content: it can be grabbed and is saved.</summary>
[Game]
public sealed class ItemComponent : IComponent;

[Game]
public sealed class EggComponent : IComponent;

[Game]
public sealed class CoinComponent : IComponent;

[Game]
public sealed class GemComponent : IComponent;

[Game]
public sealed class PinataComponent : IComponent;

/// <summary>The id of the item's content record.</summary>
[Game]
public sealed class DataIdComponent : IComponent
{
    public string value = "";
}

[Game]
public sealed class GrabbedComponent : IComponent;

/// <summary>How a restored item lay when it was saved.</summary>
[Game]
public sealed class SavedPositionComponent : IComponent
{
    public Vector3 position;
    public Quaternion rotation;
}

[Game]
public sealed class SpawnPointComponent : IComponent;

/// <summary>A request to fill the machine.</summary>
[Game]
public sealed class SpawnContentComponent : IComponent;

/// <summary>A request to empty the machine and fill it again.</summary>
[Game]
public sealed class ResetContentComponent : IComponent;

/// <summary>Marks the second during which a refill drops the old items out.</summary>
[Game]
public sealed class IsResetingComponent : IComponent;

/// <summary>An old item on its way out of the machine.</summary>
[Game]
public sealed class DisposeItemComponent : IComponent;

[Game]
public sealed class InteractableComponent : IComponent;

/// <summary>A tap on the view uses the entity, provided that it is interactable.</summary>
[Game]
public sealed class UseOnTouchBeganComponent : IComponent;

[Game]
public sealed class UseComponent : IComponent;

[Game]
public sealed class UsesAmountComponent : IComponent
{
    public int value;
}

/// <summary>The reward table from which a pinata pays.</summary>
[Game]
public sealed class RewardIdComponent : IComponent
{
    public string value = "";
}

/// <summary>The reward table from which any other usable entity pays.</summary>
[Game]
public sealed class OnUseRewardIdComponent : IComponent
{
    public string value = "";
}
