using System.Net;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Poker.Sandbox;

/// <summary>Kestrel on free loopback ports, with nothing between it and one handler.</summary>
public sealed class LoopbackServer : IAsyncDisposable
{
    readonly List<ListenOptions> listeners = [];
    readonly WebApplication host;

    LoopbackServer(X509Certificate2?[] certificates)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            foreach (var certificate in certificates)
                kestrel.Listen(IPAddress.Loopback, 0, listener => SetUp(listener, certificate));
        });
        builder.Services.AddSingleton<IHostLifetime, Unattended>();
        host = builder.Build();
        host.Run(context => Serve(context));
    }

    /// <summary>Can be set once the ports are known.</summary>
    public RequestDelegate Serve { get; set; } = _ => Task.CompletedTask;

    public IReadOnlyList<int> Ports => listeners.ConvertAll(listener => listener.IPEndPoint!.Port);

    /// <summary>Opens a port for each certificate, and a plain one for each null.</summary>
    public static async Task<LoopbackServer> Start(params X509Certificate2?[] certificates)
    {
        var server = new LoopbackServer(certificates);
        await server.host.StartAsync();
        return server;
    }

    /// <summary>Cuts whatever is still connected.</summary>
    public async ValueTask DisposeAsync()
    {
        await host.StopAsync(new CancellationToken(canceled: true));
        await host.DisposeAsync();
    }

    void SetUp(ListenOptions listener, X509Certificate2? certificate)
    {
        listeners.Add(listener);
        listener.Protocols = HttpProtocols.Http1;
        if (certificate is not null)
            listener.UseHttps(certificate);
    }

    /// <summary>The usual lifetime would take over Ctrl+C and stop only the servers, where it should end the process.</summary>
    sealed class Unattended : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancel) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancel) => Task.CompletedTask;
    }
}
