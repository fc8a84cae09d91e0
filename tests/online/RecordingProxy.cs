using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Sablemoor.Tests;

/// <summary>A proxy on a loopback port that forwards nothing: it keeps the head of every request and refuses it.</summary>
public sealed class RecordingProxy : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> heads = new();
    private readonly Task accepting;
    private volatile bool stopped;

    public RecordingProxy()
    {
        listener.Start();
        Proxy = new WebProxy($"http://{listener.LocalEndpoint}");
        accepting = Task.Run(Accept);
    }

    public IWebProxy Proxy { get; }

    /// <summary>What reached the proxy, one text a request, up to the end of its headers.</summary>
    public IReadOnlyList<string> Heads => [.. heads];

    public void Dispose()
    {
        stopped = true;
        listener.Stop();
        accepting.Wait();
    }

    private async Task Accept()
    {
        while (true)
        {
            Socket peer;
            try
            {
                peer = await listener.AcceptSocketAsync();
            }
            // A stop while it waits ends the wait with one kind of error, a stop between two waits with another.
            catch (Exception) when (stopped)
            {
                return;
            }

            using (peer)
            {
                heads.Enqueue(await HeadOf(peer));
                await peer.SendAsync("HTTP/1.1 502 Bad Gateway\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8.ToArray());
                peer.Shutdown(SocketShutdown.Both);
            }
        }
    }

    private static async Task<string> HeadOf(Socket peer)
    {
        var received = new StringBuilder();
        var buffer = new byte[4096];
        while (!received.ToString().Contains("\r\n\r\n") && await peer.ReceiveAsync(buffer) is var count and > 0)
            received.Append(Encoding.Latin1.GetString(buffer, 0, count));
        return received.ToString();
    }
}
