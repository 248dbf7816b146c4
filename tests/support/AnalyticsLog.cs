using System.Text.Json;

namespace Quorvin.Tests;

/// <summary>Reads back the analytics events that a run has written.</summary>
internal static class AnalyticsLog
{
    public static List<string> AnalyticsNames(this HeadlessRun run) => [.. Lines(run).Select(line => $"{line.GetProperty("name")}")];

    /// <summary>Each event as its name, a space and its data in JSON.</summary>
    public static List<string> AnalyticsEvents(this HeadlessRun run) => [.. Lines(run).Select(line => $"{line.GetProperty("name")} {line.GetProperty("data")}")];

    private static IEnumerable<JsonElement> Lines(HeadlessRun run)
    {
        var file = Analytics.PathIn(run.Host.DataFolder);
        return File.Exists(file) ? File.ReadLines(file).Select(line => JsonSerializer.Deserialize<JsonElement>(line)) : [];
    }
}
