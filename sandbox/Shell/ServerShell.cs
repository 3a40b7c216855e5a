/*
 * Starts the web server, builds a world whose addresses carry the ports it was given, and joins
 * the two with a gateway. Start must open the ports before the constructor can run, since the
 * addresses depend on them. WriteSettings then hands a client the address and the certificate it
 * needs.
 */
using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Nodes;
using Poker.Desktop;
using Poker.Sandbox.Servers;

namespace Poker.Sandbox;

/// <summary>Puts the sandbox's servers on free loopback ports: one plain for the casino, two secure ones for each poker server.</summary>
public sealed class ServerShell : IAsyncDisposable
{
    const string Host = "127.0.0.1";

    readonly X509Certificate2 certificate;
    readonly LoopbackServer server;

    ServerShell(X509Certificate2 certificate, LoopbackServer server, int seed)
    {
        (this.certificate, this.server) = (certificate, server);
        // In the order of Start's arguments: 0 is the plain casino port, 1 and 2 belong to the
        // first poker server, 3 and 4 to the second. Pictures share port 1.
        var ports = server.Ports;
        Addresses = new WorldAddresses(
            $"http://{Host}:{ports[0]}", $"https://{Host}:{ports[1]}", new(Host, ports[1], ports[2]), new(Host, ports[3], ports[4]));
        World = new LiveWorld(new World(seed, DateTimeOffset.UtcNow, Addresses));
        server.Serve = new Gateway(World).Serve;
    }

    public WorldAddresses Addresses { get; }

    public LiveWorld World { get; }

    public static async Task<ServerShell> Start(int seed)
    {
        var certificate = LoopbackCertificate.Create();
        return new ServerShell(certificate, await LoopbackServer.Start(null, certificate, certificate, certificate, certificate), seed);
    }

    /// <summary>Points the client that uses a data folder at these servers.</summary>
    public void WriteSettings(DataFolder folder)
    {
        const string CertificateFile = "sandbox.pem";
        folder.Create();
        // Exports the certificate without its private key.
        folder.Write(CertificateFile, certificate.ExportCertificatePem());
        folder.Write(Settings.FileName, new JsonObject
        {
            ["configUrl"] = Addresses.ConfigUrl,
            ["trustedCertificate"] = CertificateFile,
        }.ToString());
    }

    public async ValueTask DisposeAsync()
    {
        // Requests stop before the world's timer does, and the certificate outlives the listeners
        // that use it.
        await server.DisposeAsync();
        await World.DisposeAsync();
        certificate.Dispose();
    }
}
