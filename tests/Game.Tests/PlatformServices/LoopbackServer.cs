using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Game.Tests.PlatformServices;

/// <summary>A real HTTP server on the loopback address, which gives every request the same answer.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>In place of a status: the connection is dropped.</summary>
    public const int HangsUp = 0;

    /// <summary>In place of a status: the connection stays open and silent.</summary>
    public const int NeverAnswers = -1;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(int status, string body = "", string type = "text/plain")
    {
        (Status, Body, Type) = (status, body, type);
        listener.Start();
        Task.Run(Serve);
    }

    public string Url => $"http://{listener.LocalEndpoint}/";
    public int Status { get; set; }

    /// <summary>Where a redirect sends the client.</summary>
    public string? Location { get; init; }

    /// <summary>How many requests have come in.</summary>
    public int Requests => requests;

    private int requests;

    private string Body { get; }
    private string Type { get; }

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
            _ = Answer(await listener.AcceptSocketAsync());
    }

    private async Task Answer(Socket socket)
    {
        using var stream = new NetworkStream(socket, ownsSocket: true);
        using var reader = new StreamReader(stream);
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        Interlocked.Increment(ref requests);

        if (Status == NeverAnswers)
            await reader.ReadToEndAsync();
        if (Status is HangsUp or NeverAnswers)
            return;

        var sendsOn = Location is null ? "" : $"Location: {Location}\r\n";
        var head =
            $"HTTP/1.1 {Status} Answer\r\n{sendsOn}Content-Type: {Type}; charset=utf-8\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.UTF8.GetBytes(head + Body));
    }
}
