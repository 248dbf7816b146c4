/*
 * Acts as a tween whose Seek drives other tweens along its own timeline. Append, Join and Insert
 * take each one off the global list and lengthen Duration to cover it. Looping rewinds them all.
 */
namespace Quorvin.Engine.Tweens;

/// <summary>Tweens, pauses and actions, one after another.</summary>
public sealed class Sequence(object target) : Tween(target, 0, null)
{
    private readonly object owner = target;
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;
    private float played;

    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendPause(float seconds) => Append(new Tween(owner, Math.Max(0, seconds), null));

    public Sequence AppendAction(Action action) => Append(new Tween(owner, 0, null).Then(action));

    public Sequence Insert(float at, Tween tween)
    {
        // Left on the global list, the tween would also be advanced by the frame loop.
        tween.Detach();
        steps.Add((at, tween));
        // The length is read now, so set delays and loops before adding.
        Duration = Math.Max(Duration, at + tween.TotalSeconds);
        return this;
    }

    protected override void BeginLoop()
    {
        played = 0;
        steps.ForEach(step => step.Tween.Rewind());
    }

    protected override void Seek(float time)
    {
        for (var i = 0; i < steps.Count && !IsDone; i++)
        {
            var (start, tween) = steps[i];
            if (time >= start + tween.TotalSeconds)
            {
                tween.Complete();
            }
            else if (time >= start)
            {
                // Passes on only time since its start: start 2, played 1.9 and time 2.1 give 0.1.
                tween.Advance(time - Math.Max(start, played));
            }
        }

        played = time;
    }
}
