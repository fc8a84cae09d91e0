/*
 * Runs the shared back-end tests over HTTP against a real server process, started on the test's
 * folder before the test and killed after it. Connect reads the address of the current server, so
 * clients made after a restart reach the new one, while older ones keep the old address. Two more
 * tests cover a killed server and requests written by hand, which go around HttpBackend.
 */
using System.Net;
using Sablemoor.Online;

namespace Sablemoor.Tests;

public sealed class HostedBackendTests : BackendContract
{
    private ServerProcess server;

    public HostedBackendTests() => server = new ServerProcess(Folder);

    protected override Backend Connect() => new HttpBackend(server.Address, TimeSpan.FromMinutes(1));

    public override void Dispose()
    {
        // The server works on the store in the folder, so it must be gone before the base class
        // deletes the folder.
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void An_acknowledged_post_survives_the_server_being_killed()
    {
        var ada = Player("Ada").Client;
        ada.UpdateStatistics(new Statistic(Score, 250));

        server.Dispose();
        Refused(HttpStatusCode.ServiceUnavailable, () => ada.UpdateStatistics(new Statistic(Score, 50)));
        server = new ServerProcess(Folder);

        // Without the refused 50 the score is 250 and not 300. Player connects anew, as the
        // restarted server may listen on another port.
        Assert.Equal(250, Player("Ada").Client.GetStatistics(Score)[0].Value);
    }

    [Fact]
    public async Task Hand_made_requests_are_refused_with_a_message()
    {
        using var http = new HttpClient { BaseAddress = server.Address };
        var login = await Post(Protocol.LoginWithCustomId, "", """{"identifier":"x","titleId":"sablemoor","createAccount":true}""");
        var token = Protocol.Read<LoginResult>(login.Body)!.Token;

        (string Operation, string Token, string Body, HttpStatusCode Status)[] cases =
        [
            (Protocol.UpdateDisplayName, "forged", """{"displayName":"Eve"}""", HttpStatusCode.Unauthorized),
            (Protocol.GetLeaderboard, "", "{}", HttpStatusCode.Unauthorized),
            (Protocol.UpdateDisplayName, token, """{"displayName":""", HttpStatusCode.BadRequest),
            (Protocol.UpdateDisplayName, token, """{"displayName":null}""", HttpStatusCode.BadRequest),
            (Protocol.UpdateDisplayName, token, """{"displayName":"\ud800"}""", HttpStatusCode.BadRequest),
            (Protocol.UpdateStatistics, token, """{"statistics":[null]}""", HttpStatusCode.BadRequest),
            (Protocol.UpdateUserData, token, """{"values":{"pet":null}}""", HttpStatusCode.BadRequest),
            (Protocol.LoginWithCustomId, "", "null", HttpStatusCode.BadRequest),
            ("delete-everything", token, "{}", HttpStatusCode.NotFound),
        ];
        foreach (var bad in cases)
        {
            var answer = await Post(bad.Operation, bad.Token, bad.Body);
            // The body stands on both sides so that a failure shows which case it was.
            Assert.Equal((bad.Body, bad.Status), (bad.Body, answer.Status));
            Assert.NotEmpty(Protocol.Read<Refusal>(answer.Body)!.Message);
        }

        async Task<(HttpStatusCode Status, byte[] Body)> Post(string operation, string bearer, string body)
        {
            // The token is set on the shared HttpClient, so the posts must run one after another.
            http.DefaultRequestHeaders.Authorization = new("Bearer", bearer);
            using var response = await http.PostAsync($"v1/{operation}", new StringContent(body));
            return (response.StatusCode, await response.Content.ReadAsByteArrayAsync());
        }
    }
}
