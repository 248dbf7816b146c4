namespace Quorvin.Stage;

/// <summary>
/// Small endless motions, so that nothing on the screen is dead. Each takes over one of its object's pivot, turn and scale:
/// give it to a picture inside a plain node when something else, such as a tween, needs that one too.
/// </summary>
public static class Motion
{
    /// <summary>A sine that makes one swing as the progress goes from 0 to 1.</summary>
    public static float Wave(float progress) => MathF.Sin(progress * MathF.Tau);

    extension<T>(T node) where T : ISceneNode
    {
        public T Bobbing(float height = 10, float seconds = 2.2f) =>
            node.Moving(seconds, (it, t) => it.Pivot = new Vector2(0.5f, 0.5f - (Wave(t) * height / Math.Max(1, it.Size.Y))));

        public T Swaying(float degrees = 4, float seconds = 2.6f) => node.Moving(seconds, (it, t) => it.Rotation = Wave(t) * degrees);

        public T Pulsing(float amount = 0.06f, float seconds = 1.1f) => node.Moving(seconds, (it, t) => it.Scale = new Vector2(1 + (Wave(t) * amount)));

        public T Spinning(float seconds = 24) => node.Moving(seconds, (it, t) => it.Rotation = -360 * t);

        /// <summary>Bounces in from nothing whenever it appears.</summary>
        public T PoppingIn(float seconds = 0.6f) => node.With(new TadaAnimationBehaviour { tadaDuration = seconds, ease = Ease.OutElastic });

        /// <summary>Any other endless motion, given the transform and the progress of the loop from 0 to 1.</summary>
        public T Moving(float seconds, Action<Transform, float> pose) => node.With(new Loop(seconds, pose));
    }

    private sealed class Loop(float seconds, Action<Transform, float> pose) : Component
    {
        // Neighbours with the same motion are out of step.
        private readonly float phase = Rng.Cosmetic.NextSingle();

        protected override void OnUpdate() => pose(Transform, (phase + (Time.Now / seconds)) % 1);
    }
}
