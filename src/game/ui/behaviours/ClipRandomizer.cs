namespace Quorvin.Ui;

/// <summary>Starts its object's animator in one of several states.</summary>
public sealed class ClipRandomizer : Component
{
    public required IReadOnlyList<string> _clips;

    public void ChangeClip() => Object.Require<Animator>().Play(Rng.Cosmetic.Pick(_clips));

    protected override void OnStart() => ChangeClip();
}
