namespace Quorvin.Engine.Device;

/// <summary>One HTTP exchange on the host's network. A routine waits for <see cref="Finished"/>, then reads the reply or the error.</summary>
public sealed class WebRequest : IDisposable
{
    private const int LargestReplyBytes = 32 * 1024 * 1024;

    /// <summary>Requests that are still out when the run ends are given up, so that they never hold up a quit.</summary>
    private static readonly RunLocal<Outstanding> Out = new(() => []);

    private readonly CancellationTokenSource abandon = new();
    private readonly Task<Reply> exchange;
    private readonly bool lockstep = Run.Current.Host.Lockstep;
    private readonly long sentInFrame = -1;

    private WebRequest(HttpMethod method, string address, HttpContent? content, float timeoutSeconds)
    {
        if (!App.IsWebAddress(address))
        {
            exchange = Task.FromResult(new Reply("No http or https address is set."));
        }
        else if (Run.Current.Host.Network is not { } network)
        {
            exchange = Task.FromResult(new Reply("There is no network."));
        }
        else
        {
            sentInFrame = Time.FrameCount;
            exchange = Task.Run(() => Exchange(network, new HttpRequestMessage(method, address) { Content = content }, timeoutSeconds, abandon.Token));
            Out.Value.RemoveAll(request => request.exchange.IsCompleted);
            Out.Value.Add(this);
        }
    }

    /// <summary>
    /// True at once for a request that could not be sent, and otherwise not before the next frame.
    /// In a lockstep run, asking then waits for the reply.
    /// </summary>
    public bool IsDone => Time.FrameCount > sentInFrame && (lockstep ? exchange.Wait(Timeout.Infinite) : exchange.IsCompleted);

    public Wait Finished => Wait.Until(() => IsDone);

    /// <summary>Why it failed, an error status included. It never holds the path or the form, which may be secret.</summary>
    public string? Error => Answer.Error;

    public byte[] Bytes => Answer.Body;

    public string Text => System.Text.Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    private Reply Answer => IsDone ? exchange.Result : new Reply(null);

    /// <summary>
    /// The network of a real computer, for <see cref="Host.Network"/>. It follows no redirect, so a reply always comes from
    /// the address that was asked and an answer that points elsewhere is a failure: a form, the device's id among it, never
    /// goes on to a host that the settings did not name.
    /// </summary>
    public static SocketsHttpHandler OpenNetwork() => new() { AllowAutoRedirect = false };

    public static WebRequest Get(string address, float timeoutSeconds) => new(HttpMethod.Get, address, null, timeoutSeconds);

    public static WebRequest Post(string address, IEnumerable<KeyValuePair<string, string>> form, float timeoutSeconds) =>
        new(HttpMethod.Post, address, new FormUrlEncodedContent(form), timeoutSeconds);

    /// <summary>A header of the reply, by its name in any case.</summary>
    public string? Header(string name) => Answer.Headers?.GetValueOrDefault(name);

    /// <summary>Gives the request up if it is still out.</summary>
    public void Dispose() => abandon.Cancel();

    private static async Task<Reply> Exchange(HttpMessageHandler network, HttpRequestMessage request, float timeoutSeconds, CancellationToken abandoned)
    {
        try
        {
            using var client = new HttpClient(network, disposeHandler: false);
            client.Timeout = TimeSpan.FromSeconds(timeoutSeconds);
            client.MaxResponseContentBufferSize = LargestReplyBytes;
            using var response = await client.SendAsync(request, abandoned);
            return new Reply(response.IsSuccessStatusCode ? null : $"The server answered with the status {(int)response.StatusCode}.")
            {
                Body = await response.Content.ReadAsByteArrayAsync(abandoned),
                Headers = response.Headers.NonValidated.ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase),
            };
        }
        catch (OperationCanceledException)
        {
            return new Reply("The server did not answer in time.");
        }
        catch (Exception error)
        {
            // Whatever a peer provokes, a reply that is no HTTP for one, is the request's failure and not the game's.
            return new Reply(error.Message);
        }
        finally
        {
            request.Dispose();
        }
    }

    private sealed record Reply(string? Error)
    {
        public byte[] Body { get; init; } = [];

        public Dictionary<string, string>? Headers { get; init; }
    }

    private sealed class Outstanding : List<WebRequest>, IDisposable
    {
        public void Dispose() => ForEach(request => request.Dispose());
    }
}
