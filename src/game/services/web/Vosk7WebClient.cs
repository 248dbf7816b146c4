namespace Quorvin.Services;

/// <summary>The client of the partner's web service. A callback gets its finished request once, whether that failed or not.</summary>
public sealed class Vosk7WebClient : Singleton<Vosk7WebClient>
{
    /// <summary>The base address; the configured one unless a caller has set another.</summary>
    public string uri = "";

    /// <exception cref="System.Text.Json.JsonException">The text is neither empty nor a reply of the service.</exception>
    public static bool IsResponseValid(string? res) => !string.IsNullOrEmpty(res) && ServiceJson.Read<BaseResponse>(res).success;

    public string BuildAddress(string resource)
    {
        if (uri == "")
        {
            uri = AppConfig.ServerUri;
        }

        return uri + resource;
    }

    public void GetResource(string resource, Action<WebRequest> callback) => MakeAction(WebRequest.Get(BuildAddress(resource), AppConfig.WebTimeout), callback);

    public void PostResource(string resource, IReadOnlyDictionary<string, string> parameters, Action<WebRequest> callback) =>
        MakeAction(WebRequest.Post(BuildAddress(resource), parameters, AppConfig.WebTimeout), callback);

    /// <summary>Fetches exactly this address, which also becomes the base address.</summary>
    public void GetDMConfigURL(string url, Action<WebRequest> callback) => MakeAction(WebRequest.Get(uri = url, AppConfig.WebTimeout), callback);

    private void MakeAction(WebRequest request, Action<WebRequest> callback) => After(request.Finished, () => callback(request));
}

/// <summary>Sends the service's test code, for trying a deployment out.</summary>
public sealed class DebugVosk7WebClient : Component
{
    private const string TestCode = "demo8";

    public void MakeGetAction() => Vosk7WebClient.Instance.GetResource($"/codes/quorvin/{Uri.EscapeDataString(App.Device.UniqueId)}/{TestCode}", reply =>
    {
        try
        {
            Vosk7WebClient.IsResponseValid(reply.Text);
        }
        catch (System.Text.Json.JsonException error)
        {
            Log.Warning($"The reply to the test code cannot be read: {error.Message}");
        }
    });
}

/// <summary>A client for any address, which waits six seconds for an answer.</summary>
public static class MyWebClient
{
    private const float TimeoutSeconds = 6;

    public static WebRequest Get(string address) => WebRequest.Get(address, TimeoutSeconds);

    public static WebRequest Post(string address, IReadOnlyDictionary<string, string> form) => WebRequest.Post(address, form, TimeoutSeconds);
}
