namespace Quorvin.Play;

/// <summary>A speech bubble that follows an entity, on the side that faces the middle of the screen.</summary>
public sealed class FloatingMessageBehaviour : BaseBehaviour
{
    private const float DefaultSeconds = 4;
    private const float FadeSeconds = 0.5f;

    /// <summary>+1 right of the screen's centre and -1 elsewhere, where the bubble is mirrored.</summary>
    public int position { get; private set; } = 1;

    public required Label _text { get; init; }

    public required CanvasGroup _canvasGroup { get; init; }

    /// <summary>The bubble itself, which the behaviour keeps within <see cref="keptWithin"/>.</summary>
    public Transform? _bubble { get; init; }

    /// <summary>Where in the world the bubble must stay, such as inside the machine's glass; nowhere in particular when not set.</summary>
    public Rect? keptWithin { get; init; }

    private GameContext Game => (GameContext)Entity.Context;

    private Entity? Target => Game.GetEntityWithId(Entity.targetEntityId.value);

    public override void Init()
    {
        if (Target is not { } target)
        {
            Entity.isDestroy = true;
            return;
        }

        if (!Entity.hasLifeTime)
        {
            Entity.AddLifeTime(DefaultSeconds);
        }

        DismissEarlierMessages();
        UpdatePosition(target);
        _text.Localize(new TextKey(Entity.text.value));
        PopOut();
        _canvasGroup.TweenAlpha(0, FadeSeconds).Delayed(Math.Max(0, Entity.lifeTime.value - (2 * FadeSeconds)));
    }

    public void UpdatePosition(Entity? target)
    {
        if (target is not { hasView: true })
        {
            return;
        }

        Transform.Position = target.view.value.Transform.Position;
        position = Camera.WorldToViewport(Transform.Position).X > 0.5f ? 1 : -1;
        if (_bubble is not null && keptWithin is { } frame)
        {
            Transform.Position += Nudge(_bubble, frame);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Transform.Scale = Vector2.Zero;
        _canvasGroup.Alpha = 1;
    }

    protected override void OnLateUpdate()
    {
        if (!IsLinked)
        {
            return;
        }

        // A bubble that kept its side would be carried off the screen.
        var side = position;
        UpdatePosition(Target);
        if (position != side)
        {
            PopOut();
        }
    }

    /// <summary>How far the bubble must move to lie within the frame, measured at the size and on the side that it pops out to.</summary>
    private Vector2 Nudge(Transform bubble, Rect frame)
    {
        var scale = Transform.Scale;
        Transform.Scale = new Vector2(position, 1);
        var bounds = bubble.WorldBounds;
        Transform.Scale = scale;
        return new Vector2(Into(bounds.Min.X, bounds.Max.X, frame.Min.X, frame.Max.X), Into(bounds.Min.Y, bounds.Max.Y, frame.Min.Y, frame.Max.Y));

        static float Into(float low, float high, float from, float to) => low < from ? from - low : high > to ? to - high : 0;
    }

    private void PopOut()
    {
        Tween.KillAll(Transform);
        _text.Transform.Scale = new Vector2(position, 1);
        Transform.Scale = Vector2.Zero;
        Transform.TweenScale(new Vector2(position, 1), 0.2f).Eased(Ease.OutBack);
    }

    // Two bubbles of one speaker would lie on top of each other.
    private void DismissEarlierMessages()
    {
        foreach (var other in Game.GetGroup(Matcher.AllOf(GameMatcher.Text, GameMatcher.TargetEntityId)).Entities)
        {
            if (other.CreationIndex < Entity.CreationIndex && other.targetEntityId.value == Entity.targetEntityId.value)
            {
                other.isDestroy = true;
            }
        }
    }
}
