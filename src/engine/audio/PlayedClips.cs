namespace Quorvin.Engine.Audio;

/// <summary>What this run has played, with a sound device or without one.</summary>
public static class PlayedClips
{
    private const int Capacity = 256;

    private static readonly RunLocal<Queue<string>> Recent = new(() => []);

    /// <summary>The names of the latest clips, oldest first.</summary>
    public static IReadOnlyList<string> Names => [.. Recent.Value];

    public static void Clear() => Recent.Value.Clear();

    internal static void Add(AudioClip clip)
    {
        if (Recent.Value.Count == Capacity)
        {
            Recent.Value.Dequeue();
        }

        Recent.Value.Enqueue(clip.Name);
    }
}
