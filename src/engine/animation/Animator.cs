namespace Quorvin.Engine.Animation;

/// <summary>
/// Plays named states, of which the first is the default. Every frame its parts are put back where the layout had them,
/// and the state's pose then moves them from there, given the state's progress from 0 to 1.
/// </summary>
public sealed class Animator(params SceneObject[] parts) : Component
{
    private static readonly RunLocal<List<Animator>> Running = new(() =>
    {
        List<Animator> animators = [];
        FrameLoop.Hook(FramePhase.Animation, () =>
        {
            for (var i = 0; i < animators.Count; i++)
            {
                animators[i].Advance();
            }
        });
        return animators;
    });

    private readonly List<State> states = [];
    private (Vector2 Position, float Rotation, Vector2 Scale)[]? rest;
    private State? chosen;

    public string? CurrentState => Current?.Name;

    /// <summary>How often the current state has played through; it goes on counting after the end.</summary>
    public float NormalizedTime { get; private set; }

    private State? Current => chosen ?? (states.Count > 0 ? states[0] : null);

    /// <summary>Adds a state that repeats.</summary>
    public Animator Loop(string name, float seconds, Action<float> pose) => Add(new State(name, seconds, pose, Loops: true, null));

    /// <summary>Adds a state that plays once, and then holds its last pose or goes on to another state.</summary>
    public Animator Once(string name, float seconds, Action<float> pose, string? then = null) => Add(new State(name, seconds, pose, Loops: false, then));

    /// <summary>Adds a state in which the parts are at rest.</summary>
    public Animator Still(string name) => Once(name, 0.01f, _ => { });

    public void Play(string name, float normalizedTime = 0)
    {
        if (states.Find(state => state.Name == name) is { } state)
        {
            (chosen, NormalizedTime) = (state, normalizedTime);
        }
        else
        {
            Log.Error($"{Object.Path} has no animation state \"{name}\".");
        }
    }

    /// <summary>Goes back to the start of the default state.</summary>
    public void Rebind()
    {
        (chosen, NormalizedTime) = (null, 0);
        Pose();
    }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable()
    {
        Running.Value.Remove(this);
        if (!Object.IsActiveInScene)
        {
            (chosen, NormalizedTime) = (null, 0);
        }
    }

    private Animator Add(State state)
    {
        states.Add(state);
        return this;
    }

    private void Advance()
    {
        if (Current is not { } state)
        {
            return;
        }

        NormalizedTime += Time.Delta / state.Seconds;
        if (NormalizedTime >= 1 && state.Next is not null)
        {
            Pose();
            Play(state.Next);
        }

        Pose();
    }

    private void Pose()
    {
        rest ??= Array.ConvertAll(parts, part => (part.Transform.AnchoredPosition, part.Transform.Rotation, part.Transform.Scale));
        for (var i = 0; i < parts.Length; i++)
        {
            (parts[i].Transform.AnchoredPosition, parts[i].Transform.Rotation, parts[i].Transform.Scale) = rest[i];
        }

        try
        {
            Current?.Pose(Current.Loops ? NormalizedTime % 1 : Math.Min(NormalizedTime, 1));
        }
        catch (Exception error)
        {
            Enabled = false;
            Log.Exception(error, Object);
        }
    }

    private sealed record State(string Name, float Seconds, Action<float> Pose, bool Loops, string? Next);
}
