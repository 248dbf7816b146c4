/*
 * Gives the game what it asks of the machine: free disk space, a lasting id, the language, the
 * clipboard and a browser. Failures here are answered with a fallback value or a warning in the
 * log, so the game goes on without the feature. The id lives in a file of the data folder, while
 * the language is read once, when the object is made.
 */
using System.Runtime.InteropServices;

namespace Quorvin.Desktop.Device;

/// <summary>Answers the game's questions about the computer.</summary>
internal sealed unsafe class Computer(DataFolder data) : IDevice
{
    private const long Megabyte = 1024 * 1024;

    public long FreeSpaceMegabytes
    {
        get
        {
            try
            {
                // Whole megabytes, rounded down, so less than one counts as 0.
                return new DriveInfo(data.Root).AvailableFreeSpace / Megabyte;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
            {
                // A network share does not tell, which is no reason to warn the player.
                return int.MaxValue;
            }
        }
    }

    /// <summary>Made up on first use and kept, so that it tells nothing about the computer.</summary>
    public string UniqueId => field ??= KeptId(data.IdFile);

    public string SystemLanguage { get; } = PreferredLanguage();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenAddress(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"No browser opened {address.AbsoluteUri}: {SDL_GetError()}");
        }
    }

    private static string KeptId(string file)
    {
        // Made before the file is touched, so that a failed read or write still leaves an id to
        // return; UniqueId then keeps it for this run only.
        var id = Guid.NewGuid().ToString("N");
        try
        {
            // Text that is no GUID falls through and is overwritten. A GUID in another notation is
            // accepted and returned as 32 plain digits.
            if (File.Exists(file) && Guid.TryParse(RegularFile.ReadAllText(file, 1 << 10), out var kept))
            {
                return kept.ToString("N");
            }

            AtomicFile.Write(file, id);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"The device id cannot be kept in {file}: {error.Message}");
        }

        return id;
    }

    private static string PreferredLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        // Only the first locale, the most preferred, is looked at.
        if (locales is not { Count: > 0 })
        {
            return "English";
        }

        // "zh" with "TW" becomes "zh-TW" and matches the first case, which must stay above the
        // general "zh". A missing country leaves "fr-", whose empty second part does no harm.
        var tag = $"{Marshal.PtrToStringUTF8((nint)locales[0].language)}-{Marshal.PtrToStringUTF8((nint)locales[0].country)}";
        return tag.Split('-', '_') switch
        {
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => "ChineseTraditional",
            ["zh", ..] => "ChineseSimplified",
            ["es", ..] => "Spanish",
            ["fr", ..] => "French",
            ["ko", ..] => "Korean",
            ["pt", ..] => "Portuguese",
            ["ru", ..] => "Russian",
            ["th", ..] => "Thai",
            _ => "English",
        };
    }
}
