/*
 * Turns messages into text and passes them to the log sink of the current run's host; on a thread
 * with no current run, Run.Current throws instead.
 */
namespace Quorvin.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where log lines go. Background work writes to it too.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The debug log.</summary>
public static class Log
{
    public static void Info(object? message) => Write(LogLevel.Info, message);

    public static void Warning(object? message) => Write(LogLevel.Warning, message);

    public static void Error(object? message) => Write(LogLevel.Error, message);

    /// <summary>
    /// The exception's own text includes its type and stack trace, so both forms keep them.
    /// </summary>
    public static void Exception(Exception error, SceneObject? context = null) =>
        Error(context is null ? error : $"{context.Path}: {error}");

    private static void Write(LogLevel level, object? message) => Run.Current.Host.Log.Write(level, message?.ToString() ?? "null");
}
