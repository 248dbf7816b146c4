namespace Quorvin.Play;

/// <summary>Hands the view's body to its entity. An item needs this to be grabbed.</summary>
public sealed class AddRigidBodyBehaviour : BaseBehaviour
{
    public override void Init() => Entity.AddRigidBody2D(Object.Require<RigidBody>());
}

/// <summary>Puts a view on the canvas at its entity's position in the world.</summary>
public sealed class CanvasElementBehaviour : BaseBehaviour
{
    public override void Init() => Transform.Position = Entity.position.value;
}

/// <summary>Reports each contact of the view as an input entity, which lasts one frame.</summary>
public sealed class CollisionEmiterBehaviour : BaseBehaviour
{
    public override void Init()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.Require<Collider>().OnContact += contact =>
        {
            if (IsLinked)
            {
                Contexts.sharedInstance.input.CreateEntity().AddCollision(Entity.entityId.value, contact);
            }
        };
    }
}

/// <summary>Plays an effect's particles, and ends the effect when the last of them is gone.</summary>
public sealed class ParticleLifetimeBehaviour : BaseBehaviour
{
    public override void Init()
    {
        var emitters = Object.GetAllInChildren<ParticleEmitter>();
        if (!Entity.hasLifeTime)
        {
            Entity.AddLifeTime(emitters.Max(emitter => emitter.Lifetime.Max));
        }

        emitters.ForEach(emitter => emitter.Play());
    }
}

/// <summary>Answers each use of the entity with a sound and a jolt.</summary>
public sealed class ShakeOnUseBehaviour : BaseBehaviour, IOnUsedListener
{
    /// <summary>For the view's own flourishes, since an entity has room for one listener only.</summary>
    public event Action? Shaken;

    public float shakeStrength { get; init; } = 0.2f;

    public float duration { get; init; } = 0.15f;

    public required SoundName _sfxName { get; init; }

    public override void Init() => Entity.AddOnUsedListener(this);

    public void OnUsed()
    {
        Sfx.Play(_sfxName);
        Transform.Jolt(shakeStrength, duration);
        Shaken?.Invoke();
    }
}

internal static class Jolts
{
    /// <summary>Shakes the scale. A shake still under way ends first, or its wobble would become the new rest.</summary>
    public static void Jolt(this Transform target, float strength = 0.5f, float seconds = 0.15f)
    {
        Tween.CompleteAll(target);
        target.ShakeScale(seconds, strength);
    }
}
