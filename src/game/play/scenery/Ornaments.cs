namespace Quorvin.Play;

/// <summary>Moves its object up and down along a curve, over and over.</summary>
public sealed class FloatWithCurve : Component
{
    private Vector2 rest;
    private float step;

    public required Func<float, float> floating { get; init; }

    /// <summary>The seconds that one pass of the curve takes.</summary>
    public float speed { get; init; } = 3;

    public float distance { get; init; } = 25;

    protected override void OnStart() => rest = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        step += Time.Delta;
        while (step > speed)
        {
            step -= speed;
        }

        Transform.LocalPosition = rest + new Vector2(0, floating(step / speed) * distance);
    }
}

/// <summary>Turns its object steadily.</summary>
public sealed class RotateAllTheTime : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed { get; init; } = 180;

    protected override void OnUpdate() => Transform.Rotation = (Transform.Rotation + (speed * Time.Delta)) % 360;
}

/// <summary>Destroys its object some seconds after it starts.</summary>
public sealed class SpriteLifetime : Component
{
    public required float lifetime { get; init; }

    protected override void OnStart() => Object.Destroy(lifetime);
}

/// <summary>A fly that buzzes about until it is swatted.</summary>
public sealed class FlyBehaviour : Component, IPressHandler
{
    public required Animator _animator { get; init; }

    public void OnPress()
    {
        _animator.Play("flyexplo");
        Transform.Jolt();
    }

    protected override void OnStart() => _animator.Play("flyidle");
}

/// <summary>Counts how often a finger strokes across its object.</summary>
public sealed class EggCaressController : Component, IEnterHandler
{
    public required Label caressCounter { get; init; }

    public int caressess { get; set; }

    public void OnPointerEnter()
    {
        caressess++;
        Show();
    }

    protected override void OnStart() => Show();

    private void Show() => caressCounter.Text = FormattableString.Invariant($"Caresses: {caressess}");
}

/// <summary>Marks where a collected currency is picked up.</summary>
public sealed class OnCollectedBehaviour : Component
{
    public Currencies currency { get; init; }

    public Transform? transformOverride { get; set; }

    public SceneObject? Counters { get; private set; }

    protected override void OnEnable()
    {
        transformOverride ??= Transform;
        Counters = SceneObject.Find("/CanvasCurrencies/Currencies/");
    }
}
