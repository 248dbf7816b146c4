/*
 * Chooses the data folder, makes sure it can be written to, and claims it for this process by
 * holding a lock file open without sharing. The constructor does all of this or throws
 * CannotPlayException, so a finished object always has a full path in Root. The other paths are
 * derived from Root.
 */
namespace Quorvin.Desktop.Device;

/// <summary>The persistent-data folder, which one game at a time may hold.</summary>
internal sealed class DataFolder : IDisposable
{
    // How Linux, macOS and Windows say that another process holds a file.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream hold;

    public DataFolder(string? chosen)
    {
        // Set before the try, so that the messages below can name the folder even when its path is
        // invalid.
        Root = chosen ?? UsualPlace();
        try
        {
            Root = Path.GetFullPath(Root);
            // Creates Root as well, since the device folder lies inside it.
            Directory.CreateDirectory(DeviceFolder);

            // The system lets go of this when the process ends, however it ends.
            hold = new FileStream(Path.Combine(DeviceFolder, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            // The lock only shows that the device folder takes files. This one tries Root itself,
            // and is deleted as soon as it is closed.
            File.Create(Path.Combine(Root, ".writable"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            throw new CannotPlayException($"Another game is already running on the data folder \"{Root}\".");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CannotPlayException($"The data folder \"{Root}\" cannot be written to: {error.Message}");
        }
    }

    public string Root { get; }

    public string LogFile => Path.Combine(Root, "logs", "quorvin.log");

    public string ClockFile => Path.Combine(DeviceFolder, "clock");

    public string IdFile => Path.Combine(DeviceFolder, "id");

    private string DeviceFolder => Path.Combine(Root, "device");

    /// <summary>
    /// Gives up the claim. Program declares the folder before the window and the run, so it is
    /// disposed after them.
    /// </summary>
    public void Dispose() => hold.Dispose();

    /// <summary>
    /// DoNotVerify returns the path even if it does not exist yet; the constructor creates it.
    /// </summary>
    private static string UsualPlace() =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify) is { Length: > 0 } applications
            ? Path.Combine(applications, "Quorvin")
            : throw new CannotPlayException("This user has no application-data folder. Name a folder with --data-dir DIR.");
}
