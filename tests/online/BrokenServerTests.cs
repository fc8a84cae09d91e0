using System.Net;
using System.Net.Sockets;
using System.Text;
using Sablemoor.Online;

namespace Sablemoor.Tests;

public sealed class BrokenServerTests
{
    [Theory]
    [InlineData("")]
    [InlineData("220 mail service ready\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 6\r\n\r\n<html>")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\n{}")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 29\r\n\r\n{\"playerId\":\"1\",\"token\":\"\\n\"}")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 50\r\n\r\n{")]
    public async Task Silence_and_nonsense_fail_the_login_cleanly(string answer)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var client = new HttpBackend(new Uri($"http://{listener.LocalEndpoint}"), TimeSpan.FromSeconds(1));
        var login = Task.Run(() => client.LoginWithCustomId("device", createAccount: true));

        using var peer = await listener.AcceptSocketAsync();
        await peer.SendAsync(Encoding.ASCII.GetBytes(answer));

        await Assert.ThrowsAsync<BackendException>(() => login);
    }
}
