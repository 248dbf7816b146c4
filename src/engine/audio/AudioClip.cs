using Quorvin.Engine.Audio.Mixing;
using Quorvin.Engine.Audio.Synthesis;

namespace Quorvin.Engine.Audio;

/// <summary>A sound of the content, such as "Audio/SFX/Tap". Its score is synthesised in the background, and only for a real device.</summary>
public sealed class AudioClip
{
    private const string Root = "Audio/";

    private static readonly RunLocal<Dictionary<string, string>> Files = new(FindFiles);
    private static readonly RunLocal<Dictionary<string, AudioClip>> Loaded = new(() => []);

    private readonly Score score;
    private Task<short[]>? keptSamples;

    private AudioClip(string name, Score score)
    {
        Name = name;
        this.score = score;
    }

    /// <summary>The last part of its path.</summary>
    public string Name { get; }

    public float Seconds => (float)score.Seconds;

    public static bool Exists(string path) => Files.Value.ContainsKey(path);

    /// <summary>The clip at a resource path. One that is missing or damaged is logged, and null.</summary>
    public static AudioClip? Load(string path)
    {
        if (Loaded.Value.TryGetValue(path, out var clip))
        {
            return clip;
        }

        if (!Files.Value.TryGetValue(path, out var file))
        {
            Log.Error($"There is no sound \"{path}\".");
            return null;
        }

        try
        {
            clip = new AudioClip(Path.GetFileNameWithoutExtension(file), Score.Parse(File.ReadAllText(file), file));
        }
        catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The sound \"{path}\" cannot be read. {error.Message}");
            return null;
        }

        // An effect must sound the moment it is played, so it is made ready now.
        if (SoundBoard.Current is not null && !clip.score.IsLoop)
        {
            clip.keptSamples = clip.Samples();
        }

        return Loaded.Value[path] = clip;
    }

    /// <summary>Every clip under a resource folder such as "Audio/SFX".</summary>
    public static List<AudioClip> LoadAll(string folder) =>
        [.. Files.Value.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Select(Load).OfType<AudioClip>()];

    /// <summary>A tune takes megabytes, so only the voice that plays it holds its samples.</summary>
    internal Task<short[]> Samples() => keptSamples ?? Task.Run(() => Synthesiser.Render(score));

    private static Dictionary<string, string> FindFiles()
    {
        var folder = Path.Combine(App.ContentFolder, "audio");
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.score", SearchOption.AllDirectories) : [];
        return files.ToDictionary(file => Root + Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'));
    }
}
