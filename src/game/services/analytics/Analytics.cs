using System.Globalization;
using System.Text.Json.Nodes;

namespace Quorvin.Services;

/// <summary>The analytics service: one JSON line per event in a bounded file on this computer. Nothing is sent anywhere.</summary>
public static class Analytics
{
    /// <summary>A file of this size becomes the one older file that is kept.</summary>
    public const int LargestFileBytes = 256 * 1024;

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, "analytics", "events.jsonl");

    public static void Send(string name, params ReadOnlySpan<(string Key, object? Value)> data)
    {
        var line = Line(name, data);
        var file = new FileInfo(PathIn(App.DataFolder));
        try
        {
            file.Directory!.Create();
            if (file.Exists && file.Length >= LargestFileBytes)
            {
                File.Move(file.FullName, Path.ChangeExtension(file.FullName, ".old.jsonl"), overwrite: true);
            }

            File.AppendAllText(file.FullName, line + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The event {name} could not be written to {file.FullName}: {error.Message}");
        }
    }

    /// <summary>
    /// The event as one JSON object: its time, its name and its data, where a key that comes again keeps its last value. Numbers,
    /// flags and texts are written as such, and anything else as its text.
    /// </summary>
    private static string Line(string name, ReadOnlySpan<(string Key, object? Value)> data)
    {
        var values = new JsonObject();
        foreach (var (key, value) in data)
        {
            values[key] = value switch
            {
                null => null,
                string text => text,
                int number => number,
                long number => number,
                float number => number,
                double number => number,
                bool flag => flag,
                _ => Convert.ToString(value, CultureInfo.InvariantCulture),
            };
        }

        return new JsonObject { ["time"] = Clock.Now, ["name"] = name, ["data"] = values }.ToJsonString();
    }
}
