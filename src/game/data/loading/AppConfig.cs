namespace Quorvin.Data;

/// <summary>The application's fixed names, and the addresses of its services.</summary>
public static class AppConfig
{
    public const string GameName = "quorvin";
    public const string dataModelFolder = "metadata";
    public const string assetDataModelName = "theGribbet";

    /// <summary>The base address of the partner's web service.</summary>
    public static string ServerUri => GameHost.Current.Settings.ServerUri;

    /// <summary>The address of the document that lists the content's versions.</summary>
    public static string DMCheckerURL => GameHost.Current.Settings.ContentCheckerHost + "/config.json";

    public static float WebTimeout => GameHost.Current.Settings.WebTimeoutSeconds;

    /// <summary>While this is off, debug objects remove themselves at start.</summary>
    public static bool showDebugStuff => GameHost.Current.Settings.ShowDebugStuff;
}
