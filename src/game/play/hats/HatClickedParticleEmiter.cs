/*
 * Each tap jolts the hat and then starts or stops its effect, depending on isOn. Only a toggle hat
 * sets isOn, so any other hat goes through Perform again at each tap. Switching off, or destroying
 * a hat whose looped sound is still on, stops the hat's sound and brings the music back.
 */
namespace Quorvin.Play;

/// <summary>A hat that throws particles and plays a sound when tapped: once, or as a switch that replaces the world's tune.</summary>
public sealed class HatClickedParticleEmiter : TappableHatBehaviour
{
    public ParticleEmitter? _particles { get; init; }

    public Animator? _animator { get; init; }

    public string _animName { get; init; } = "";

    public SoundName? _sfxName { get; init; }

    public bool _loop { get; init; }

    public bool startOn { get; init; }

    public bool isToggle { get; init; }

    public bool isOn { get; private set; }

    protected override void OnStart()
    {
        if (startOn)
        {
            // Calls Tap and not OnPress, so an open popup does not keep the hat from starting.
            After(Wait.Frame, Tap);
        }
    }

    protected override void OnDestroy()
    {
        if (isOn && _loop && _sfxName is not null)
        {
            RestoreMusic();
        }
    }

    protected override void Tap()
    {
        Transform.Jolt();
        if (isOn)
        {
            SwitchOff();
        }
        else
        {
            Perform();
        }
    }

    private static void RestoreMusic()
    {
        if (AudioManager.InstanceOrNull is not { IsRunning: true } audio)
        {
            return;
        }

        audio.StopHatMusic();
        // Passes the player's own setting instead of true, so switching the hat off does not start
        // music that the player has turned off.
        audio.ToggleMusic(SoundPreferences.MusicOn, false);
    }

    private void Perform()
    {
        _particles?.Play();
        _animator?.Enabled = true;
        _animator?.Play(_animName);
        if (_sfxName is { } sound)
        {
            AudioManager.InstanceOrNull?.PlayHatMusic(sound, loop: _loop);
        }

        // Stays false for a hat that is no toggle, so the music is not switched off below and
        // nothing has to be restored later.
        isOn = isToggle;
        if (isOn)
        {
            AudioManager.InstanceOrNull?.ToggleMusic(false, false);
        }
    }

    private void SwitchOff()
    {
        isOn = false;
        _particles?.Stop();
        if (_animator is not null)
        {
            AnimatorHelper.RewindAndStop(_animator);
        }

        RestoreMusic();
    }
}
