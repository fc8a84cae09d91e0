/*
 * Plays a broken server with a bare TCP listener and checks that a login through HttpBackend ends
 * in a BackendException. The login blocks, so both tests run it on another thread while they
 * accept its connection themselves. The status tells a bad answer from one that did not come in
 * time.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Sablemoor.Online;

namespace Sablemoor.Tests;

public sealed class BrokenServerTests
{
    // So long that an answer is always read, and failed on, before it.
    private static readonly TimeSpan Patient = TimeSpan.FromMinutes(5);

    /// <summary>
    /// The cases are nothing at all, another protocol's greeting, a body that is not JSON, JSON
    /// without the fields, a token with a line break, and a body of 1 byte where 50 were announced.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("220 mail service ready\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 6\r\n\r\n<html>")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\n{}")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 29\r\n\r\n{\"playerId\":\"1\",\"token\":\"\\n\"}")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 50\r\n\r\n{")]
    public async Task Nonsense_and_a_hang_up_fail_the_login_cleanly(string answer)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var client = new HttpBackend(new Uri($"http://{listener.LocalEndpoint}"), Patient);
        var login = Task.Run(() => client.LoginWithCustomId("device", createAccount: true));

        // The server says all that it will and hangs up, so that the client must fail on what it read.
        using (var peer = await listener.AcceptSocketAsync())
        {
            await peer.SendAsync(Encoding.ASCII.GetBytes(answer));
            peer.Shutdown(SocketShutdown.Send);
            var failure = await Assert.ThrowsAsync<BackendException>(() => login);
            Assert.NotEqual(HttpStatusCode.GatewayTimeout, failure.Status);
        }
    }

    [Fact]
    public async Task A_server_that_accepts_and_stays_silent_fails_the_login_when_the_patience_runs_out()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var client = new HttpBackend(new Uri($"http://{listener.LocalEndpoint}"), TimeSpan.FromSeconds(1));
        var login = Task.Run(() => client.LoginWithCustomId("device", createAccount: true));

        // The connection is held to the end of the test, so the client meets silence and not a
        // hang-up.
        using var peer = await listener.AcceptSocketAsync();
        var failure = await Assert.ThrowsAsync<BackendException>(() => login);
        Assert.Equal(HttpStatusCode.GatewayTimeout, failure.Status);
    }
}
