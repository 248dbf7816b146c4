namespace Quorvin.Play;

/// <summary>The root of every view template: the scene side of one entity.</summary>
public class ViewController : Component
{
    /// <summary>Raised once the view is linked and active, for its behaviours to set themselves up.</summary>
    public event Action? OnInit;

    /// <summary>Relative to the parent, which for the machine's views lies at the origin.</summary>
    public Vector2 position
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    public List<Graphic> renderers => Object.GetAllInChildren<Graphic>();

    public BoxCollider? ViewBoxCollider => Object.Get<BoxCollider>();

    public CircleCollider? ViewCircleCollider => Object.Get<CircleCollider>();

    public virtual void TriggerInit()
    {
        Object.Active = true;
        OnInit?.Invoke();
    }

    public virtual void Link(Entity entity, Context context) => Object.Link(entity, context);
}
