namespace Quorvin.Engine.Audio.Synthesis;

/// <summary>A small reverb for one channel: damped echoes side by side, then smeared by all-pass delays.</summary>
internal sealed class Room
{
    /// <summary>How long an effect is given to die away.</summary>
    public const double TailSeconds = 0.45;

    private const int WarmUpFrames = 3 * Synthesiser.SampleRate;
    private const float Feedback = 0.8f;
    private const float Damping = 0.35f;
    private const float InputGain = 0.17f;

    // Keeps silence from decaying into denormal numbers, which are very slow.
    private const float Floor = 1e-12f;

    private readonly Delay[] echoes;
    private readonly Delay[] smears;

    // Lengths with no common factor, a little different on each side, give a dense and wide tail.
    private Room(int spread)
    {
        echoes = [new(613 + spread), new(701 + spread), new(787 + spread), new(859 + spread), new(953 + spread)];
        smears = [new(293 + spread), new(181 + spread), new(107 + spread)];
    }

    /// <summary>Adds reverb to interleaved stereo. A loop starts in the tail of its own ending.</summary>
    public static void Apply(Span<float> stereo, float amount, bool isLoop)
    {
        for (var channel = 0; channel < 2; channel++)
        {
            var room = new Room(spread: channel * 18);
            for (var i = Math.Max(0, stereo.Length - 2 * WarmUpFrames) + channel; isLoop && i < stereo.Length; i += 2)
            {
                room.Next(stereo[i]);
            }

            for (var i = channel; i < stereo.Length; i += 2)
            {
                stereo[i] += amount * room.Next(stereo[i]);
            }
        }
    }

    private float Next(float input)
    {
        var output = 0f;
        foreach (var echo in echoes)
        {
            output += echo.Echo(input * InputGain + Floor);
        }

        foreach (var smear in smears)
        {
            output = smear.Smear(output);
        }

        return output;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] line = new float[length];
        private int position;
        private float damped;

        public float Echo(float input)
        {
            var delayed = line[position];
            damped = delayed + (damped - delayed) * Damping;
            Push(input + damped * Feedback);
            return delayed;
        }

        public float Smear(float input)
        {
            var delayed = line[position];
            var stored = input + delayed / 2;
            Push(stored);
            return delayed - stored / 2;
        }

        private void Push(float sample)
        {
            line[position] = sample;
            position = position + 1 == line.Length ? 0 : position + 1;
        }
    }
}
