namespace Quorvin.Engine.Tweens;

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start value when it first moves, goes on while its
/// object is inactive, and dies with that object.
/// </summary>
public class Tween
{
    private static readonly RunLocal<List<Tween>> Playing = new(() =>
    {
        List<Tween> tweens = [];
        FrameLoop.Hook(FramePhase.Animation, () => AdvanceAll(tweens));
        return tweens;
    });

    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Easing easing = Ease.OutQuad;
    private Action? completed;
    private float elapsed;
    private int loops = 1;
    private int loopsLeft = 1;
    private bool swings;
    private bool backwards;

    /// <param name="target">The transform or component by which the tween is found and whose life it shares.</param>
    /// <param name="duration">Seconds.</param>
    /// <param name="begin">Called at the first move; gives what to do with the eased progress.</param>
    public Tween(object target, float duration, Func<Action<float>>? begin)
    {
        Target = target;
        Duration = duration;
        this.begin = begin;
        Playing.Value.Add(this);
    }

    public float Duration { get; protected set; }

    public bool IsDone { get; private set; }

    /// <summary>The time it takes in a sequence, with its delay and its loops. An endless tween counts once.</summary>
    internal float TotalSeconds => Delay + (Duration * Math.Max(1, loops));

    private float Delay { get; set; }

    private object Target { get; }

    private bool TargetIsAlive => Target switch
    {
        Transform transform => transform.Object.IsAlive,
        Component component => component.IsAlive,
        _ => true,
    };

    public static Tween Value(object target, Func<float> get, Action<float> set, float to, float duration) => new(target, duration, () =>
    {
        var from = get();
        return t => set(t == 1 ? to : float.Lerp(from, to, t));
    });

    public static Tween Value(object target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) => new(target, duration, () =>
    {
        var from = get();
        return t => set(t == 1 ? to : Vector2.Lerp(from, to, t));
    });

    /// <summary>Stops the target's tweens where they are, without their completions.</summary>
    public static void KillAll(object target) => Of(target).ForEach(tween => tween.Kill());

    /// <summary>Takes the target's tweens to their ends, with their completions.</summary>
    public static void CompleteAll(object target) => Of(target).ForEach(tween => tween.Complete());

    public static bool IsAnyPlaying(object target) => Of(target).Count > 0;

    /// <summary>Without this, a tween eases out.</summary>
    public Tween Eased(Easing ease)
    {
        easing = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>Plays it this many times in all, or for ever with -1; a swinging tween goes back and forth.</summary>
    public Tween Looping(int times = -1, bool swing = false)
    {
        (loops, loopsLeft, swings) = (times, times, swing);
        return this;
    }

    /// <summary>Adds something to do when it has ended.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Kill() => IsDone = true;

    /// <summary>Jumps to the end. An endless tween has none, and plays on.</summary>
    public void Complete()
    {
        while (!IsDone && loopsLeft > 0)
        {
            Advance(Delay + Duration + 1);
        }
    }

    /// <summary>Hands the tween over to a sequence, which plays it from now on.</summary>
    internal void Detach() => Playing.Value.Remove(this);

    internal void Rewind()
    {
        (IsDone, elapsed, apply, loopsLeft, backwards) = (false, 0, null, loops, false);
        BeginLoop();
    }

    internal void Advance(float seconds)
    {
        IsDone |= !TargetIsAlive;
        elapsed += seconds;
        if (IsDone || elapsed < Delay)
        {
            return;
        }

        Seek(Math.Min(elapsed - Delay, Duration));
        if (IsDone || elapsed - Delay < Duration)
        {
            return;
        }

        if (loopsLeft < 0 || --loopsLeft > 0)
        {
            elapsed = Delay + (Duration > 0 ? (elapsed - Delay) % Duration : 0);
            backwards = swings && !backwards;
            BeginLoop();
        }
        else
        {
            IsDone = true;
            completed?.Invoke();
        }
    }

    protected virtual void BeginLoop() { }

    protected virtual void Seek(float time)
    {
        var progress = time >= Duration ? 1 : time / Duration;
        progress = backwards ? 1 - progress : progress;
        (apply ??= begin?.Invoke())?.Invoke(progress is 0 or 1 ? progress : easing(progress));
    }

    private static List<Tween> Of(object target) => Playing.Value.FindAll(tween => tween.Target == target && !tween.IsDone);

    private static void AdvanceAll(List<Tween> tweens)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                tween.Advance(Time.Delta);
            }
            catch (Exception error)
            {
                tween.Kill();
                Log.Exception(error, (tween.Target as Transform)?.Object ?? (tween.Target as Component)?.Object);
            }
        }

        tweens.RemoveAll(tween => tween.IsDone);
    }
}
