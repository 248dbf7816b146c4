namespace Quorvin.Ui;

/// <summary>Sharing on a desktop: the picture is saved, its message goes on the clipboard, and the player is told where to find both.</summary>
public sealed class ShareSheet : PopupBaseController, INamedPopup
{
    public required Image preview;
    public required Label outcome;
    public required Label place;

    public static string PopupName => "PopupShareSheet";

    public static string Folder => Path.Combine(App.DataFolder, "pictures");

    /// <summary>Saves a picture under the given name, numbered if an earlier one has it, and presents it.</summary>
    public static void Share(string text, string url, string fileName, byte[] png) => Present(text, url, Save(fileName, png), BitmapSprite.Decode(png));

    /// <summary>
    /// Saves a picture under the given name, numbered if an earlier one has it, and tells where, and whether that worked. It touches
    /// only the disk, so a worker can do it: the picture is written through to the disk, which takes long enough to be felt.
    /// </summary>
    public static (string Path, bool IsSaved) Save(string fileName, byte[] png)
    {
        var path = Path.Combine(Folder, fileName);
        for (var number = 2; File.Exists(path); number++)
        {
            path = Path.Combine(Folder, $"{Path.GetFileNameWithoutExtension(fileName)}-{number}{Path.GetExtension(fileName)}");
        }

        try
        {
            AtomicFile.Write(path, png);
            return (path, true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture could not be saved to {path}: {error.Message}");
            return (path, false);
        }
    }

    /// <summary>Presents a picture that <see cref="Save"/> saved, or says that it could not, with the picture decoded for its preview.</summary>
    public static void Present(string text, string url, (string Path, bool IsSaved) saved, Sprite? preview)
    {
        if (saved.IsSaved)
        {
            Present($"{text} {url}".Trim(), saved.Path, preview);
        }
        else
        {
            Tell(TextKeys.popup_share_failed, saved.Path, preview);
        }
    }

    /// <summary>Presents a picture that is on the disk already.</summary>
    public static void Present(string message, string path, Sprite? preview)
    {
        App.Device.Clipboard = message;
        Tell(TextKeys.popup_share_saved, path, preview);
    }

    private static void Tell(TextKey key, string path, Sprite? preview)
    {
        var sheet = PopupManager.Require<ShareSheet>();
        sheet.preview.Sprite = preview;
        sheet.outcome.Localize(key);
        sheet.place.Text = path;
        sheet.Open();
    }
}
