using System.Runtime.InteropServices;
using System.Text;

namespace Quorvin.Engine.Device;

/// <summary>
/// Reads a file that something other than this program may have put in its place. Opening a pipe waits for a writer, and a
/// device may never end, so only a regular file is opened, and only as much of it as the caller can want.
/// </summary>
public static partial class RegularFile
{
    // What the system's status call is given and answers: a path from the working folder, the type alone, and the type's bits.
    private const int CurrentFolder = -100;
    private const uint TypeWanted = 0x1;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;

    /// <summary>The file's text, decoded as <see cref="File.ReadAllText(string)"/> does.</summary>
    /// <exception cref="InvalidDataException">The path leads to no regular file, or to one larger than <paramref name="limitBytes"/>.</exception>
    public static string ReadAllText(string path, long limitBytes)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, limitBytes)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <exception cref="InvalidDataException">The path leads to no regular file, or to one larger than <paramref name="limitBytes"/>.</exception>
    public static byte[] ReadAllBytes(string path, long limitBytes)
    {
        switch (IsRegular(path))
        {
            case false:
                throw new InvalidDataException($"{path} is not a regular file.");

            // Where the system cannot be asked, a pipe or a device tells no length, and a file that tells none is not opened.
            case null when LengthBehindLinks(path) == 0:
                return [];
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        if (stream.Length > limitBytes)
        {
            throw TooLarge();
        }

        // The file may grow while it is read, so its length at the start is no bound.
        var content = new MemoryStream((int)stream.Length);
        var chunk = new byte[1 << 16];
        for (var read = stream.Read(chunk); read > 0; read = stream.Read(chunk))
        {
            content.Write(chunk, 0, read);
            if (content.Length > limitBytes)
            {
                throw TooLarge();
            }
        }

        return content.ToArray();

        InvalidDataException TooLarge() => new($"{path} is larger than {limitBytes >> 20} MB.");
    }

    /// <summary>Whether the path, through any links, names a regular file; null where that cannot be told.</summary>
    private static bool? IsRegular(string path)
    {
        try
        {
            return OperatingSystem.IsLinux() && Status(CurrentFolder, path, 0, TypeWanted, out var status) == 0 ? (status.Mode & TypeBits) == RegularType : null;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call.
            return null;
        }
    }

    private static long LengthBehindLinks(string path)
    {
        var file = new FileInfo(path);
        return (file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file).Length;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint wanted, out FileStatus status);

    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct FileStatus
    {
        [FieldOffset(28)]
        public ushort Mode;
    }
}
