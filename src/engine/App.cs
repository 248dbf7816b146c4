namespace Quorvin.Engine;

/// <summary>The running application and the device under it.</summary>
public static class App
{
    public static string DataFolder => Run.Current.Host.DataFolder;

    public static string ContentFolder => Run.Current.Host.ContentFolder;

    public static IDevice Device => Run.Current.Host.Device;

    public static int TargetFrameRate
    {
        get => Run.Current.TargetFrameRate;
        set => Run.Current.TargetFrameRate = value;
    }

    /// <summary>Ends the application after this frame.</summary>
    public static void Quit() => Run.Current.QuitRequested = true;

    /// <summary>Ends the application after this frame, and has the host tell the player why.</summary>
    public static void Fail(string message)
    {
        Log.Error(message);
        Run.Current.Failure ??= message;
        Quit();
    }

    /// <summary>Whether the text is an address that <see cref="OpenAddress"/> would open.</summary>
    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>Opens an http or https address in the browser. Anything else is refused.</summary>
    public static void OpenAddress(string? address)
    {
        if (IsWebAddress(address))
        {
            Device.OpenAddress(new Uri(address!));
        }
        else
        {
            Log.Warning($"Not opening \"{address}\": it is not an http or https address.");
        }
    }
}
