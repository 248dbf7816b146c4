/*
 * Sends log calls on to the engine's log by severity. The format variants first fill in their text
 * and then call the plain method of the same severity, which puts the context's path in front.
 * DrawLine stands apart: it spawns a stretched picture in the scene and has it destroyed after the
 * duration.
 */
using System.Globalization;
using EngineLog = Quorvin.Engine.Log;

namespace Vosk7.Common;

/// <summary>The partner's logging calls, passed on to the engine's log.</summary>
public static class Vosk7Debug
{
    public const string LoggerSymbol = "ENABLE_LOG";

    public static void Log(object? message, SceneObject? context = null) => EngineLog.Info(Line(message, context));

    public static void LogFormat(string message, params object?[] args) => Log(Format(message, args));

    public static void LogFormat(SceneObject context, string message, params object?[] args) => Log(Format(message, args), context);

    public static void LogWarning(object? message, SceneObject? context = null) => EngineLog.Warning(Line(message, context));

    public static void LogWarningFormat(string message, params object?[] args) => LogWarning(Format(message, args));

    public static void LogWarningFormat(SceneObject context, string message, params object?[] args) => LogWarning(Format(message, args), context);

    public static void LogError(object? message, SceneObject? context = null) => EngineLog.Error(Line(message, context));

    public static void LogErrorFormat(string message, params object?[] args) => LogError(Format(message, args));

    public static void LogErrorFormat(SceneObject context, string message, params object?[] args) => LogError(Format(message, args), context);

    public static void LogException(Exception exception, SceneObject? context = null) => EngineLog.Exception(exception, context);

    /// <summary>Shows a line between two places of the world, over everything unless <paramref name="depthTest"/> is set.</summary>
    public static void DrawLine(Vector2 start, Vector2 end, Color? color = null, float duration = 0, bool depthTest = true)
    {
        var line = SceneObject.Spawn("DebugLine");
        line.SortOrder = depthTest ? null : int.MaxValue;
        // Midpoint, length and angle together lay the picture over the line: from (0, 0) to (3, 4)
        // it sits at (1.5, 2), is 5 long and is turned by about 53 degrees.
        line.Transform.Position = (start + end) / 2;
        // The division turns a thickness of 4 pixels into world units.
        line.Transform.SizeDelta = new Vector2(Vector2.Distance(start, end), 4 / Camera.PixelsPerUnit);
        line.Transform.Rotation = float.RadiansToDegrees(MathF.Atan2(end.Y - start.Y, end.X - start.X));
        line.Add(new Image { Color = color ?? Color.White });
        line.Destroy(duration);
    }

    /// <summary>
    /// The invariant culture writes 1.5 with a point on every device. A placeholder without an
    /// argument, or a stray brace, throws a FormatException.
    /// </summary>
    private static string Format(string message, object?[] args) => string.Format(CultureInfo.InvariantCulture, message, args);

    /// <summary>
    /// Without a context the message object goes on unchanged, null included.
    /// </summary>
    private static object? Line(object? message, SceneObject? context) => context is null ? message : $"{context.Path}: {message}";
}
