using System.Text.Json;

namespace Quorvin.Services;

/// <summary>The analytics service: one JSON line per event in a bounded file on this computer. Nothing is sent anywhere.</summary>
public static class Analytics
{
    /// <summary>A file of this size becomes the one older file that is kept.</summary>
    public const int LargestFileBytes = 256 * 1024;

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, "analytics", "events.jsonl");

    public static void Send(string name, params ReadOnlySpan<(string Key, object? Value)> data)
    {
        var values = new Dictionary<string, object?>();
        foreach (var (key, value) in data)
        {
            values[key] = value;
        }

        var file = new FileInfo(PathIn(App.DataFolder));
        try
        {
            file.Directory!.Create();
            if (file.Exists && file.Length >= LargestFileBytes)
            {
                File.Move(file.FullName, Path.ChangeExtension(file.FullName, ".old.jsonl"), overwrite: true);
            }

            File.AppendAllText(file.FullName, JsonSerializer.Serialize(new { time = Clock.Now, name, data = values }) + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The event {name} could not be written to {file.FullName}: {error.Message}");
        }
    }
}
