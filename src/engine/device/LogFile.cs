using System.Globalization;
using System.Text;

namespace Quorvin.Engine.Device;

/// <summary>A log on disk. When it is full it becomes the one older file, so the two never take more than twice the limit.</summary>
public sealed class LogFile(string path, Func<DateTime> now, int limitBytes = 512 * 1024) : ILogSink
{
    private readonly Lock gate = new();

    public void Write(LogLevel level, string message)
    {
        // A character takes at most three bytes, so no one message fills the file.
        var kept = message.AsSpan(0, Math.Min(message.Length, limitBytes / 8));
        var line = Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{now():yyyy-MM-dd HH:mm:ss.fff} [{level}] {kept}\n"));
        lock (gate)
        {
            try
            {
                Append(line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to tell of it, and a full disk must not stop the game.
            }
        }
    }

    private void Append(byte[] line)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
        {
            file.Directory!.Create();
        }
        else if (file.Length + line.Length > limitBytes)
        {
            File.Move(path, Path.ChangeExtension(path, ".older.log"), overwrite: true);
        }

        File.AppendAllBytes(path, line);
    }
}
