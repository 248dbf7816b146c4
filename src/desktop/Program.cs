using Quorvin.Desktop.Device;
using Quorvin.Desktop.Memory;
using Quorvin.Desktop.Window;
using Quorvin.Engine.Text;
using Quorvin.Services;
using Quorvin.Stage;

namespace Quorvin.Desktop;

/// <summary>Why the game cannot be played here, in words for the player.</summary>
internal sealed class CannotPlayException(string message) : Exception(message);

/// <summary>Puts the computer's window, sound, clock and disk together into a host, and runs the game on it.</summary>
internal static class Program
{
    private static readonly string ContentFolder = Path.Combine(AppContext.BaseDirectory, "content");

    [STAThread]
    private static int Main(string[] arguments)
    {
        NativeAllocator.Tune();

        // The first picture and the first text are slow to load, so both start before anything else.
        var icon = Task.Run(() => WindowIcon.Paint(ContentFolder));
        Task.Run(Fonts.WarmUp);
        icon.ContinueWith(_ => Sprite.ReadAhead(ContentFolder), TaskScheduler.Default);
        try
        {
            if (Options.Parse(arguments) is { } options)
            {
                Play(options, icon);
            }

            return 0;
        }
        catch (Exception error)
        {
            Tell(error);
            return 1;
        }
    }

    private static void Play(Options options, Task<SKBitmap?> icon)
    {
        using var data = new DataFolder(options.DataFolder);
        var time = new SystemTime();
        var log = new LogFile(data.LogFile, () => time.Now);
        using var signals = new QuitSignals(log);
        try
        {
            using var window = new GameWindow(options.Size, icon, log);
            using var speakers = Speakers.Open(log);
            using var network = WebRequest.OpenNetwork();
            var host = new Host
            {
                Clock = new UnbiasedClock(time, data.ClockFile, log),
                Seed = Guid.NewGuid().GetHashCode(),
                DataFolder = data.Root,
                ContentFolder = ContentFolder,
                Log = log,
                Device = new Computer(data),
                Audio = speakers,
                Network = network,
            };

            using var run = new Run(host, StageCatalog.Create());
            QuorvinApp.Start(new GameHost());
            new GameLoop(run, window, speakers, signals).Play();
            if (run.Failure is { } failure)
            {
                throw new CannotPlayException(failure);
            }
        }
        catch (Exception error) when (error is not CannotPlayException)
        {
            log.Write(LogLevel.Error, error.ToString());
            throw;
        }
    }

    private static void Tell(Exception error)
    {
        // A file that cannot be parsed is named by the outer error, and the place in it by the innermost.
        var cause = error.GetBaseException();
        var line = (error.Message.Contains(cause.Message) ? error.Message : $"{error.Message} {cause.Message}").ReplaceLineEndings(" ");
        Console.Error.WriteLine($"Quorvin: {line}");
        if (OperatingSystem.IsWindows())
        {
            // A window program has no console there.
            unsafe
            {
                SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, line, null);
            }
        }
    }
}
