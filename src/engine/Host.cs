namespace Quorvin.Engine;

/// <summary>Everything a run takes from the outside world. The same host and input give the same run.</summary>
public sealed record Host
{
    public required IClock Clock { get; init; }

    public required int Seed { get; init; }

    /// <summary>The persistent-data folder.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder of the shipped art, sounds and tables.</summary>
    public required string ContentFolder { get; init; }

    public required ILogSink Log { get; init; }

    public required IDevice Device { get; init; }

    /// <summary>The sound device. Without one the game plays silently, and nothing is synthesised.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>What carries web requests. Without it each of them fails at once.</summary>
    public HttpMessageHandler? Network { get; init; }

    /// <summary>Whether a frame waits for background work, so that it always ends in the same frame.</summary>
    public bool Lockstep { get; init; }
}
