/*
 * Gives the hat a game entity of its own once its view is initialised, and turns each accepted tap
 * into a use of that entity at the hat's current position.
 */
namespace Quorvin.Play;

/// <summary>A hat that pays a small reward when tapped, and then needs a rest.</summary>
public sealed class BrindelHatBehaviour : TappableHatBehaviour
{
    private Entity? _entity;

    public required ViewController _viewController { get; init; }

    public float _cooldown { get; init; } = 3;

    /// <summary>
    /// Reads the parent id through the link on the view's object, so that object must already be
    /// linked to an entity with an id.
    /// </summary>
    public void Init() =>
        _entity = Contexts.sharedInstance.game.CreateEntity()
            .IsInteractable(true)
            .AddOnUseRewardId("REWARD_01")
            .AddParentEntityId(_viewController.Object.GetEntityLink()!.entity!.entityId.value);

    protected override void OnEnable() => _viewController.OnInit += Init;

    protected override void OnDisable() => _viewController.OnInit -= Init;

    protected override void Tap()
    {
        // Also fails before Init, while there is no entity; a tap during the cooldown is dropped,
        // not kept for later.
        if (_entity is not { hasOnUseRewardId: true, hasCooldown: false })
        {
            return;
        }

        _entity.IsUse(true).ReplacePosition(Transform.Position).AddCooldown(_cooldown);
        Transform.Jolt();
    }
}
