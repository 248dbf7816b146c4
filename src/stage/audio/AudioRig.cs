namespace Quorvin.Stage;

/// <summary>The mixer and the channels of a scene. A scene that adds it has effects, and starts the tune of the world on display.</summary>
public static class AudioRig
{
    // Twice as many as the mixer has effect faders, so that a shower of coins leaves the other effects ringing.
    private const int EffectChannels = 8;
    private const int UniqueChannels = 2;

    public static SceneObject Build()
    {
        var mixer = new AudioMixer();
        var rig = new SceneObject("AudioController");
        rig.Add(new AudioController { masterMixer = mixer });

        for (var i = 0; i < EffectChannels; i++)
        {
            AddChannel($"SFX{i + 1}", AudioManager.SfxParameters[i % AudioManager.SfxParameters.Count]);
        }

        for (var i = 0; i < AudioManager.MusicParameters.Count; i++)
        {
            AddChannel($"Music{i + 1}", AudioManager.MusicParameters[i], new LowPassFilter());
        }

        for (var i = 0; i < UniqueChannels; i++)
        {
            AddChannel($"Unique{i + 1}", AudioManager.UniqueParameter);
        }

        AddChannel("Hat", AudioManager.HatParameter);
        return rig;

        void AddChannel(string name, string parameter, LowPassFilter? filter = null)
        {
            var channel = new SceneObject(name);
            channel.Add(new AudioSource { Group = mixer.Group(parameter), LowPass = filter });
            channel.SetParent(rig);
        }
    }
}
