namespace Quorvin.Engine.Audio;

/// <summary>The host's sound device.</summary>
public interface IAudioOutput
{
    /// <summary>The stereo frames that the device plays in a second.</summary>
    int SampleRate { get; }

    /// <summary>Called once in a run, before its first sound. From then on the device pulls from the feed.</summary>
    void Connect(IAudioFeed feed);
}

/// <summary>Everything that is sounding, mixed.</summary>
public interface IAudioFeed
{
    /// <summary>Overwrites the buffer with the next interleaved stereo samples. Made for the device's own thread.</summary>
    void Read(Span<float> stereo);
}
