/*
 * Checks where HttpBackend lets requests go: which addresses it accepts, whose certificate it
 * trusts over https, and what a proxy gets to see. The tests work with a real ServerProcess on
 * loopback, with certificates from SelfSigned, and with a RecordingProxy that refuses whatever
 * reaches it. The last test turns to the server's side and checks how it ends when its own
 * certificate cannot be loaded. Certificate files are written before a server starts, because the
 * server gets only their paths.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Sablemoor.Online;

namespace Sablemoor.Tests;

public sealed class HttpsBackendTests
{
    /// <summary>
    /// Encryption may be left out only on loopback: an address in the local network is refused like
    /// a public one, and another scheme is refused even on loopback.
    /// </summary>
    [Theory]
    [InlineData("https://scores.example.org", true)]
    [InlineData("http://127.0.0.1:5080", true)]
    [InlineData("http://localhost:5080", true)]
    [InlineData("http://[::1]:5080", true)]
    [InlineData("http://scores.example.org", false)]
    [InlineData("http://192.168.1.20:5080", false)]
    [InlineData("ftp://127.0.0.1", false)]
    public void Plain_http_goes_only_to_this_computer(string address, bool allowed)
    {
        var server = new Uri(address);
        Assert.Equal(allowed, HttpBackend.ProblemWith(server) is null);
        if (!allowed)
            Assert.Throws<ArgumentException>(() => new HttpBackend(server));
    }

    [Fact]
    public void Over_https_the_client_talks_only_to_a_server_whose_certificate_it_trusts_and_that_bears_its_name()
    {
        using var folder = new TemporaryFolder();
        using var certificate = SelfSigned("localhost");
        // It bears the same name as the server's certificate but has another key, so a refusal
        // over it can only be due to trust.
        using var stranger = SelfSigned("localhost");
        string password = RandomNumberGenerator.GetHexString(32), file = Path.Combine(folder.Path, "server.pfx");
        File.WriteAllBytes(file, certificate.Export(X509ContentType.Pfx, password));
        using var server = new ServerProcess(folder.Path, "https://127.0.0.1:0", new Dictionary<string, string>
        {
            ["Kestrel__Certificates__Default__Path"] = file,
            ["Kestrel__Certificates__Default__Password"] = password,
        });
        var byName = new UriBuilder(server.Address) { Host = "localhost" }.Uri;
        var authority = X509CertificateLoader.LoadCertificate(certificate.RawData);

        using (var trusting = new HttpBackend(byName, TimeSpan.FromMinutes(1), authority))
        {
            trusting.LoginWithCustomId("device", createAccount: true);
            trusting.UpdateDisplayName("Ada");
            trusting.UpdateStatistics(new Statistic(Protocol.ScoreStatistic, 250));
            Assert.Equal([new(0, "Ada", 250)], trusting.GetLeaderboard(Protocol.ScoreStatistic, 0, 10, true));
        }

        (string, HttpBackend)[] refused =
        [
            ("the system's trust", new HttpBackend(byName, TimeSpan.FromMinutes(1))),
            ("another certificate", new HttpBackend(byName, TimeSpan.FromMinutes(1), X509CertificateLoader.LoadCertificate(stranger.RawData))),
            ("another name", new HttpBackend(server.Address, TimeSpan.FromMinutes(1), authority)),
        ];
        foreach (var (why, client) in refused)
        {
            using (client)
            {
                var error = Assert.Throws<BackendException>(() => client.LoginWithCustomId("device", createAccount: true));
                // A failed handshake counts as a server that cannot be reached, 503; the reason is
                // compared along with it to name the failing case.
                Assert.Equal((why, HttpStatusCode.ServiceUnavailable), (why, error.Status));
            }
        }
    }

    [Fact]
    public void A_proxy_never_sees_plain_http_to_this_computer_and_sees_only_the_host_that_https_goes_to()
    {
        using var folder = new TemporaryFolder();
        using var server = new ServerProcess(folder.Path);
        using var proxy = new RecordingProxy();

        // The proxy answers 502 to whatever it gets, so these requests can succeed only by going
        // around it.
        using (var plain = new HttpBackend(server.Address, TimeSpan.FromMinutes(1), proxy.Proxy))
        {
            plain.LoginWithCustomId("device", createAccount: true);
            plain.UpdateStatistics(new Statistic(Protocol.ScoreStatistic, 250));
            Assert.Equal([new(Protocol.ScoreStatistic, 250)], plain.GetStatistics(Protocol.ScoreStatistic));
        }
        using (var secure = new HttpBackend(new Uri("https://localhost:1"), TimeSpan.FromMinutes(1), proxy.Proxy))
            Assert.Throws<BackendException>(() => secure.LoginWithCustomId("device", createAccount: true));

        // One head in all proves both halves: the plain requests left none, and the https one left
        // a CONNECT with host and port, sent before any login data.
        var head = Assert.Single(proxy.Heads);
        Assert.StartsWith("CONNECT localhost:1 ", head);
        Assert.DoesNotContain("device", head);
    }

    /// <summary>
    /// In turn: no such file, a wrong password, random bytes, and a certificate whose key path is a
    /// folder.
    /// </summary>
    [Theory]
    [InlineData("missing.pfx", null, "right")]
    [InlineData("server.pfx", null, "wrong")]
    [InlineData("noise.pfx", null, "right")]
    [InlineData("server.pem", "folder", null)]
    public void A_certificate_that_cannot_be_used_ends_the_server_with_one_line(string certificateFile, string? keyFile, string? password)
    {
        using var folder = new TemporaryFolder();
        using var certificate = SelfSigned("localhost");
        string In(string name) => Path.Combine(folder.Path, name);
        File.WriteAllBytes(In("server.pfx"), certificate.Export(X509ContentType.Pfx, "right"));
        File.WriteAllText(In("server.pem"), certificate.ExportCertificatePem());
        File.WriteAllBytes(In("noise.pfx"), RandomNumberGenerator.GetBytes(300));
        Directory.CreateDirectory(In("folder"));
        var settings = new Dictionary<string, string> { ["Kestrel__Certificates__Default__Path"] = In(certificateFile) };
        if (keyFile != null)
            settings["Kestrel__Certificates__Default__KeyPath"] = In(keyFile);
        if (password != null)
            settings["Kestrel__Certificates__Default__Password"] = password;

        var (code, errors) = ServerProcess.Refusing(In("data"), "https://127.0.0.1:0", settings);

        Assert.Equal(1, code);
        Assert.StartsWith("The server could not start: ", Assert.Single(errors));
    }

    /// <summary>
    /// The host goes into the alternative names as well as the subject, since clients look for it
    /// there. The validity starts five minutes back, so that the certificate is already valid when
    /// it is first used.
    /// </summary>
    private static X509Certificate2 SelfSigned(string host)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN={host}", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName(host);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], critical: false));
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddMinutes(-5), DateTimeOffset.UtcNow.AddDays(1));
    }
}
