/*
 * Fetches a versions document, looks up the address for the running version and platform, and
 * stores the text found there at filePath. Init starts a chain of callbacks: Fetch hands the
 * document to FindAddress, Download fetches the address it returns, and AtomicFile writes the
 * reply. Because replies come through callbacks, callers learn the outcome from IsReady and not
 * from the return of Init. Problems along the way end in GiveUp, which only logs.
 */
using System.Text.Json;

namespace Quorvin.Data;

/// <summary>Stores the content text that the versions document names for this version. Any failure leaves the stored one as it was.</summary>
public static class DownloadDatamodel
{
    public const string fileName = "ehlorc.mrs";

    private static readonly RunLocal<bool> ready = new();

    public static string filePath => Path.Combine(App.DataFolder, fileName);

    public static bool IsReady() => ready.Value;

    public static void Init()
    {
        if (!Utils.CheckForInternetConnection())
        {
            // Without a connection there is nothing to wait for, so the step counts as finished
            // and the stored text stays.
            ready.Value = true;
            return;
        }

        Fetch(AppConfig.DMCheckerURL, versions =>
        {
            if (FindAddress(versions) is { } url)
            {
                Download(url);
            }
            else
            {
                GiveUp($"the versions document has no address for {Vosk7Version.version} on {Utils.GetRuntimePlatform()}.");
            }
        });
    }

    private static void Download(string url) => Fetch(url, content =>
    {
        try
        {
            AtomicFile.Write(filePath, content);
            // Set only after the write returns, so code that waits on IsReady does not run while
            // the file is being replaced.
            ready.Value = true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            GiveUp($"{filePath} cannot be written. {error.Message}");
        }
    });

    private static void Fetch(string url, Action<string> use) => Vosk7WebClient.Instance.GetDMConfigURL(url, reply =>
    {
        if (reply.Error is { } error)
        {
            GiveUp($"{url} cannot be fetched. {error}");
        }
        else
        {
            use(reply.Text);
        }
    });

    private static string? FindAddress(string versions)
    {
        try
        {
            using var document = JsonDocument.Parse(versions);
            // Walks versions, then the version, then the platform, then url. A missing key, a
            // value of the wrong kind or malformed JSON throws and becomes null below, as does a
            // JSON null.
            return document.RootElement.GetProperty("versions").GetProperty(Vosk7Version.version)
                .GetProperty(Utils.GetRuntimePlatform()).GetProperty("url").GetString();
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    private static void GiveUp(string reason) => Log.Warning($"The content was not downloaded: {reason}");
}
