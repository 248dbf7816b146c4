using System.Collections.Concurrent;

namespace Quorvin.Playtest;

/// <summary>A computer without a window: a manual clock, a log in memory and, unless given one, a data folder of its own.</summary>
public sealed class HeadlessHost : IClock, IDevice, ILogSink, IDisposable
{
    private const int LogLinesKept = 2000;

    private readonly bool ownsFolder;

    public HeadlessHost(string? dataFolder = null)
    {
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder is null ? Directory.CreateTempSubdirectory("quorvin-").FullName : Directory.CreateDirectory(dataFolder).FullName;
    }

    /// <summary>The root of the source tree that this program was built in.</summary>
    public static string ProjectFolder { get; } = FindProjectFolder();

    public string DataFolder { get; }

    public string ContentFolder { get; set; } = Path.Combine(ProjectFolder, "content");

    public int Seed { get; set; } = 1;

    public DateTime Now { get; set; } = new(2026, 12, 26, 12, 0, 0);

    public DateTime DeviceNow => Now;

    public long FreeSpaceMegabytes { get; set; } = 50_000;

    public string UniqueId => "7c1e5a90d3b24f68a1c09e47b5d2f836";

    public string SystemLanguage { get; set; } = "English";

    public string Clipboard { get; set; } = "";

    /// <summary>None by default, so that nothing played here can reach a real service.</summary>
    public HttpMessageHandler? Network { get; set; }

    /// <summary>Where the frames are drawn and heard. Without one they are neither.</summary>
    public OffscreenWindow? Window { get; set; }

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>The latest log lines of every level.</summary>
    public ConcurrentQueue<string> LogLines { get; } = [];

    public ConcurrentQueue<string> Errors { get; } = [];

    public Host ToHost() => new()
    {
        Clock = this,
        Seed = Seed,
        DataFolder = DataFolder,
        ContentFolder = ContentFolder,
        Log = this,
        Device = this,
        Network = Network,
        Audio = Window,
        Lockstep = true,
    };

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);

    public void Write(LogLevel level, string message)
    {
        LogLines.Enqueue(message);
        if (LogLines.Count > LogLinesKept)
        {
            LogLines.TryDequeue(out _);
        }

        if (level == LogLevel.Error)
        {
            Errors.Enqueue(message);
        }
    }

    /// <summary>The errors logged since the last call. Taking them says that they were expected.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [];
        while (Errors.TryDequeue(out var error))
        {
            taken.Add(error);
        }

        return taken;
    }

    public void Dispose()
    {
        if (ownsFolder)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private static string FindProjectFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Quorvin.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The playtest tool runs from the source tree.");
        }

        return folder.FullName;
    }
}
