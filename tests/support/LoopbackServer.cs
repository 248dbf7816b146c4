using System.Globalization;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvin.Tests;

/// <summary>A real HTTP server on the loopback address. It gives its answers in order, and says nothing once they have run out.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>In place of a status: keep the connection open and never answer.</summary>
    public const int Silence = 0;

    /// <summary>In place of a status: send the body alone, which is no HTTP at all.</summary>
    public const int NotHttp = -1;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    // The game's own network, so that what it does with a reply is what the game does.
    private readonly SocketsHttpHandler network = Quorvin.Engine.Device.WebRequest.OpenNetwork();
    private readonly ConcurrentQueue<(int Status, byte[] Body, string Location)> answers = [];
    private readonly ConcurrentBag<TcpClient> clients = [];
    private bool keepsSilent;

    public LoopbackServer()
    {
        network.UseProxy = false;
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }

    /// <summary>Each request as its method, its target as it was sent, and its body.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public LoopbackServer Answer(int status, string body) => Answer(status, Encoding.UTF8.GetBytes(body));

    public LoopbackServer Answer(int status, byte[] body) => Enqueue(status, body, "");

    /// <summary>Sends the next request on to another address.</summary>
    public LoopbackServer Redirect(int status, string location) => Enqueue(status, [], location);

    private LoopbackServer Enqueue(int status, byte[] body, string location)
    {
        keepsSilent |= status == Silence;
        answers.Enqueue((status, body, location));
        return this;
    }

    public HeadlessHost NewHost() => new() { Network = network };

    /// <summary>Points every service here. Only a test that expects silence has a short time-out.</summary>
    public GameHost Configure(GameHost host) => host with
    {
        Settings = host.Settings with
        {
            ServerUri = Address,
            PromoHost = Address,
            ContentCheckerHost = Address,
            NetworkTimeUrl = Address,
            CaptiveUrl = Address,
            CaptiveText = "Welcome",
            WebTimeoutSeconds = keepsSilent ? 0.5f : 60,
        },
    };

    /// <summary>An empty scene whose services are this server.</summary>
    public ReadyRun NewRun()
    {
        var run = new ReadyRun(NewHost());
        GameHost.Current = Configure(GameHost.Current);
        return run;
    }

    public GameDriver NewGame() => GameDriver.AfterTutorial(host: NewHost(), configure: Configure);

    public void Dispose()
    {
        listener.Dispose();
        network.Dispose();
        Array.ForEach([.. clients], client => client.Dispose());
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                var client = listener.AcceptTcpClient();
                clients.Add(client);
                Reply(client);
            }
        }
        catch (Exception error) when (error is SocketException or IOException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    private void Reply(TcpClient client)
    {
        var reader = new StreamReader(client.GetStream(), Encoding.ASCII);
        List<string> head = [];
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            head.Add(line);
        }

        var form = new char[head.Find(line => line.StartsWith("Content-Length:", StringComparison.Ordinal)) is { } length ? int.Parse(length[15..], CultureInfo.InvariantCulture) : 0];
        reader.ReadBlock(form);
        Requests.Enqueue($"{head.FirstOrDefault()?.Replace(" HTTP/1.1", "")} {new string(form)}".Trim());
        if (answers.TryDequeue(out var answer) && answer.Status != Silence)
        {
            var location = answer.Location.Length > 0 ? $"Location: {answer.Location}\r\n" : "";
            var headers = $"HTTP/1.1 {answer.Status} Status\r\nDate: Tue, 15 Nov 1994 08:12:31 GMT\r\n{location}Connection: close\r\nContent-Length: {answer.Body.Length}\r\n\r\n";
            client.GetStream().Write([.. Encoding.ASCII.GetBytes(answer.Status == NotHttp ? "" : headers), .. answer.Body]);
            client.Close();
        }
    }
}
