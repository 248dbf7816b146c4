/*
 * Mixes a run's voices into the buffer that the sound device pulls. Start adds a voice to the
 * list; Read, made for the device's thread, sums the voices, drops the finished ones and then
 * rounds off loud peaks. One lock guards the list between the two, and the rounding runs outside
 * it.
 */
namespace Quorvin.Engine.Audio.Mixing;

/// <summary>Sums a run's voices for the sound device.</summary>
internal sealed class SoundBoard(int deviceRate) : IAudioFeed
{
    // When effects pile up, what rises above the knee is rounded off under -3 dBFS.
    private const float Knee = 0.55f;
    private const float Ceiling = 0.7f;

    private static readonly RunLocal<SoundBoard?> Connected = new(Connect);

    private readonly Lock voicesLock = new();
    private readonly List<Voice> voices = [];

    /// <summary>Null when the host has no sound device.</summary>
    public static SoundBoard? Current => Connected.Value;

    public Voice Start(Task<short[]> samples, Channel channel, float volume, bool loops)
    {
        var voice = new Voice(samples, channel, volume, loops, deviceRate);
        lock (voicesLock)
        {
            voices.Add(voice);
        }

        return voice;
    }

    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        lock (voicesLock)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(stereo);
            }

            // Removal comes after the mixing, so a voice's last samples are still heard.
            voices.RemoveAll(voice => voice.IsFinished);
        }

        foreach (ref var sample in stereo)
        {
            if (Math.Abs(sample) - Knee is > 0 and var excess)
            {
                // The curve leaves the knee at slope 1, so it has no kink there, and levels off at
                // the ceiling. A sum of 1.0 has an excess of 0.45, tanh(3) is 0.995, and the
                // result is about 0.699.
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
            }
        }
    }

    private static SoundBoard? Connect()
    {
        if (Run.Current.Host.Audio is not { } output)
        {
            return null;
        }

        var board = new SoundBoard(output.SampleRate);
        output.Connect(board);
        return board;
    }
}
