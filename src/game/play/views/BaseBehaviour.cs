namespace Quorvin.Play;

/// <summary>Base of the behaviours that sit beside a <see cref="ViewController"/> and act on its entity.</summary>
public abstract class BaseBehaviour : Component
{
    private ViewController _viewController = null!;
    private EntityLink? _link;

    /// <summary>False before <see cref="Init"/>, and again from the moment the entity is gone.</summary>
    protected bool IsLinked => (_link ??= Object.GetEntityLink())?.entity is not null;

    protected Entity Entity => IsLinked ? _link!.entity! : throw new EntityException($"{Object.Name} is not linked to an entity.");

    public abstract void Init();

    protected override void OnCreate() => _viewController = Object.Require<ViewController>();

    protected override void OnEnable() => _viewController.OnInit += Init;

    protected override void OnDisable() => _viewController.OnInit -= Init;
}
