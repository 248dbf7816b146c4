using System.Security.Cryptography;

namespace Quorvin.Data;

/// <summary>The save file on disk. It always holds a whole save, and never an older one after a newer. Safe on any thread.</summary>
public sealed class SaveFile(string path)
{
    /// <summary>Far beyond any profile. Keeps the game from reading whatever else has been put in a save's place.</summary>
    public const long LargestBytes = 16 << 20;

    private readonly Lock writing = new();
    private long lastTicket;
    private long landedTicket;

    public bool Exists => Path.Exists(path);

    /// <summary>Takes a place in the order of writes. Take it when the text is made, not when it is written.</summary>
    public long TakeTicket() => Interlocked.Increment(ref lastTicket);

    /// <exception cref="InvalidDataException">There is no regular file, or one too large to be a save.</exception>
    public string Read() => RegularFile.ReadAllText(path, LargestBytes);

    /// <summary>Replaces the file's text, unless a write with a later ticket has landed already.</summary>
    /// <returns>Whether the text was written.</returns>
    public bool Write(long ticket, string text)
    {
        lock (writing)
        {
            if (ticket < landedTicket)
            {
                return false;
            }

            AtomicFile.Write(path, text);
            landedTicket = ticket;
            return true;
        }
    }

    /// <summary>Deletes the file. Writes that are still under way do not bring it back.</summary>
    public void Delete()
    {
        lock (writing)
        {
            File.Delete(path);
            landedTicket = TakeTicket();
        }
    }

    /// <summary>Keeps a copy of a file that the game cannot use, where no save overwrites it.</summary>
    /// <returns>The copy's path.</returns>
    /// <exception cref="IOException">There is no room for the copy.</exception>
    public string KeepAside()
    {
        // The file itself stays until the next save: without it, a start after a crash would not look at the backup.
        // Naming the copy after its content keeps such starts from piling up copies.
        var bytes = RegularFile.ReadAllBytes(path, LargestBytes);
        var folder = Path.Combine(Path.GetDirectoryName(path)!, "damaged");
        var copy = Path.Combine(folder, $"{Path.GetFileName(path)}.{Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 6)}");
        AtomicFile.Write(copy, bytes);
        return copy;
    }

    /// <summary>Whether the error comes from the file system, and so says nothing about a file's content.</summary>
    public static bool IsAccessError(Exception error) => error is IOException or UnauthorizedAccessException;
}
