using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Lumenara.Game.Tests.Online;

/// <summary>A real server on this machine that answers with the bytes it is told to.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer() => listener.Start();

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public Uri Address => new($"http://127.0.0.1:{Port}");

    public static string Http(string body, int status = 200, int? length = null) =>
        $"HTTP/1.1 {status} X\r\nContent-Length: {length ?? Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public async Task<NetworkStream> Accept() =>
        new(await listener.AcceptSocketAsync().WaitAsync(TimeSpan.FromSeconds(20)), ownsSocket: true);

    /// <summary>Answers one web request and gives its text.</summary>
    public async Task<string> Serve(string answer)
    {
        using var stream = await Accept();
        var head = "";
        var one = new byte[1];
        while (!head.EndsWith("\r\n\r\n") && await stream.ReadAsync(one) == 1)
            head += (char)one[0];
        var body = new byte[Numbers.ParseInt(Regex.Match(head, @"Content-Length: (\d+)").Groups[1].Value)];
        await stream.ReadExactlyAsync(body);
        // A client may hang up on an answer that is too long.
        await Task.WhenAny(stream.WriteAsync(Encoding.UTF8.GetBytes(answer)).AsTask());
        return head + Encoding.UTF8.GetString(body);
    }

    public void Dispose() => listener.Dispose();
}
