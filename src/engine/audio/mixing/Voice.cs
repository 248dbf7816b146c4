using NAudio.Dsp;
using Quorvin.Engine.Audio.Synthesis;

namespace Quorvin.Engine.Audio.Mixing;

/// <summary>One sounding of a clip, resampled to the device's rate. It starts as soon as its samples are ready.</summary>
internal sealed class Voice(Task<short[]> rendering, Channel channel, float volume, bool loops, int deviceRate)
{
    // No change of volume is quicker than this, so that stopping or muting never clicks.
    private const float RampSeconds = 0.03f;
    private const float FlatResponse = 0.707f;

    private readonly BiQuadFilter[]? filters = channel.LowPass is null ? null : [OpenFilter(deviceRate), OpenFilter(deviceRate)];
    private volatile bool isStopping;
    private volatile bool isFinished;
    private double position;
    private float gain;

    public bool IsFinished => isFinished;

    public void Stop() => isStopping = true;

    public void AddTo(Span<float> stereo)
    {
        if (!rendering.IsCompletedSuccessfully)
        {
            isFinished = isStopping || rendering.IsFaulted;
            return;
        }

        var isHalted = isStopping || channel.IsPaused;
        var target = isHalted ? 0 : volume * channel.Gain;
        if (position == 0)
        {
            // Ramping up here would blunt the first note's attack.
            gain = target;
        }

        if (isHalted && gain == 0)
        {
            isFinished = isStopping;
            return;
        }

        TuneFilters();
        Mix(rendering.Result, stereo, target);
    }

    private static BiQuadFilter OpenFilter(int rate) => BiQuadFilter.LowPassFilter(rate, rate / 4f, FlatResponse);

    private void TuneFilters()
    {
        foreach (var filter in filters ?? [])
        {
            filter.UpdateLowPassFilter(deviceRate, Math.Min(channel.LowPass!.Cutoff, deviceRate * 0.45f), FlatResponse);
        }
    }

    private void Mix(short[] samples, Span<float> stereo, float target)
    {
        var frames = samples.Length / 2;
        var speed = (double)channel.Pitch * Synthesiser.SampleRate / deviceRate;
        var ramp = 1 / (RampSeconds * deviceRate);
        for (var i = 0; i + 1 < stereo.Length && !isFinished; i += 2)
        {
            gain += Math.Clamp(target - gain, -ramp, ramp);
            var frame = (int)position;
            var t = (float)(position - frame);
            for (var side = 0; side < 2; side++)
            {
                var sample = Interpolate(samples, (2 * frame) + side, t);
                stereo[i + side] += gain * (filters?[side].Transform(sample) ?? sample);
            }

            position += speed;
            if (position >= frames)
            {
                position %= frames;
                isFinished = !loops;
            }
        }
    }

    // A cubic through four neighbours. They wrap around, which is right for a loop, and an effect is silent at both ends.
    private static float Interpolate(short[] samples, int at, float t)
    {
        // A voice at its clip's own rate lands on the samples themselves.
        if (t == 0)
        {
            return samples[at] / (float)short.MaxValue;
        }

        var length = samples.Length;
        float a, b = samples[at], c, d;
        if (at >= 2 && at + 4 < length)
        {
            // Away from the ends, which is nearly always: no wrapping, and no division to wrap with.
            (a, c, d) = (samples[at - 2], samples[at + 2], samples[at + 4]);
        }
        else
        {
            (a, c, d) = (samples[(at + length - 2) % length], samples[(at + 2) % length], samples[(at + 4) % length]);
        }

        return (b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / short.MaxValue;
    }
}
