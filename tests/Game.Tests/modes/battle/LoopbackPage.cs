/*
 * Speaks just enough HTTP over a plain socket to test a client: the constructor starts listening,
 * and Serve answers one connection after another in the background.
 */
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading.Tasks;

namespace Fortyard.Game.Tests;

/// <summary>A real web server on this machine that gives its answers in turn, and after the last one stays silent.</summary>
sealed class LoopbackPage : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so Address can be built only after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackPage(params (int Status, string Body)[] answers)
    {
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}/");
        _ = Task.Run(() => Serve(answers));
    }

    public Uri Address { get; }

    public void Dispose() => listener.Dispose();

    async Task Serve((int Status, string Body)[] answers)
    {
        foreach (var (status, body) in answers)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            while (await request.ReadLineAsync() is { Length: > 0 })
                continue;
            // Content-Length counts characters, which equals the bytes sent as long as the body is
            // ASCII.
            await request.BaseStream.WriteAsync(
                Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        }
    }
}
