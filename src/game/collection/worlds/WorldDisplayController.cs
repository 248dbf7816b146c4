/*
 * Shows an island as locked or unlocked, and plays the animation that leads from one to the other.
 * DisplayWorld sets only the padlock and a flag, which ApplyShader reads when it is next enabled.
 * Both animations reach Reveal, which shows the island unlocked with confetti and sound, and call
 * the callback after a rest.
 */
namespace Quorvin.Collection;

/// <summary>One island of the carousel: its locked look and the fanfare that lifts it.</summary>
public sealed class WorldDisplayController : Component
{
    private const float BuildUpSeconds = 0.9f;
    private const float AfterglowSeconds = 1.3f;
    private const float RestSeconds = 0.6f;

    public required SceneObject landContainer;
    public required Image flash;
    public required SceneObject confetti;
    public ApplyShader? shaderController;
    public SceneObject? padlock;

    private bool debugUsed;

    private ApplyShader applyShader => shaderController ?? landContainer.Require<ApplyShader>();

    /// <summary>The land takes the look when it is next enabled.</summary>
    public void DisplayWorld(bool isUnlocked)
    {
        applyShader.HasShader(!isUnlocked);
        padlock?.Active = !isUnlocked;
    }

    public void UnlockWorldWithFanfare(Action? onFinishAnimations) => DoSmoothAnimation(onFinishAnimations);

    public void DoSmoothAnimation(Action? onFinishAnimations)
    {
        Sfx.Play(Sounds.Unlock);
        flash.Object.Active = true;
        applyShader.HasShader(false);
        // The flag takes effect only at the next enable, so the images already on show must lose
        // the locked material here.
        applyShader.Remove(null, isFirstRun: true);
        // The flash rises for 0.9 s, Reveal runs at its peak, then it fades for 1.3 s and rests
        // for 0.6 s, so the callback comes after about 2.8 s.
        new Sequence(this)
            .Append(flash.TweenAlpha(1, BuildUpSeconds))
            .AppendAction(Reveal)
            .AppendAction(() => AudioManager.Instance.EaseMusicPlayback(null, 1))
            .Append(flash.TweenAlpha(0, AfterglowSeconds))
            .AppendPause(RestSeconds)
            .AppendAction(() => onFinishAnimations?.Invoke());
    }

    public void DoFlashyAnimation(Action? onFinishAnimations)
    {
        // This animation blinks by switching the flash object on and off, so its alpha has to be
        // full beforehand.
        flash.Alpha = 1;
        // After a 0.9 s shake come two blinks lasting 0.61 s, so Reveal runs at about 1.51 s and
        // the callback at about 2.11 s.
        new Sequence(this)
            .Append(landContainer.Transform.ShakeScale(BuildUpSeconds, vibrato: 20))
            .AppendAction(() => flash.Object.Active = true).AppendPause(0.1f)
            .AppendAction(() => flash.Object.Active = false).AppendPause(0.1f)
            .AppendAction(() => flash.Object.Active = true).AppendPause(0.1f)
            .AppendAction(() => flash.Object.Active = false).AppendPause(0.31f)
            .AppendAction(Reveal)
            .AppendPause(RestSeconds)
            .AppendAction(() => onFinishAnimations?.Invoke());
    }

    public void DebugUnlockWithFanfare()
    {
        // Odd calls play the fanfare and even ones bring back the locked state, so it can be
        // replayed.
        debugUsed = !debugUsed;
        if (debugUsed)
        {
            DoSmoothAnimation(null);
        }
        else
        {
            DisplayWorld(false);
            PutAwayFanfare();
        }
    }

    // Or the confetti would burst again whenever the island came back to the front.
    protected override void OnDisable() => PutAwayFanfare();

    private void PutAwayFanfare() => confetti.Active = flash.Object.Active = false;

    private void Reveal()
    {
        DisplayWorld(true);
        confetti.Active = true;
        Sfx.Play(Sounds.EggHatching);
    }
}
