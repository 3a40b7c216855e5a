using System.Net;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Poker.Desktop;

/// <summary>How requests and channels alike connect: the proxy, the time-out, and one certificate trusted besides the system's.</summary>
public sealed class Connector(X509Certificate2? trusted)
{
    /// <summary>Shorter than the 30 seconds after which the game's request loader gives up, so that the cause is reported.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>The bound on one reply or one message.</summary>
    public int MaxBytes { get; init; } = 8_000_000;

    internal SocketsHttpHandler CreateHandler() => new()
    {
        UseCookies = false,
        Proxy = new ProxyExceptForLoopback(),
        SslOptions = { RemoteCertificateValidationCallback = (_, certificate, chain, errors) => IsTrusted(certificate, chain, errors) },
    };

    /// <summary>Only the choice of root is relaxed: the host name, the dates and the purpose are checked as ever.</summary>
    bool IsTrusted(X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors)
    {
        if (errors != SslPolicyErrors.RemoteCertificateChainErrors || trusted is null || chain is null)
            return errors == SslPolicyErrors.None;
        using var second = new X509Chain { ChainPolicy = chain.ChainPolicy.Clone() };
        second.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        second.ChainPolicy.CustomTrustStore.Add(trusted);
        return certificate is X509Certificate2 presented && second.Build(presented);
    }

    /// <summary>A proxy cannot reach this machine's loopback, yet one named in the environment would be asked to.</summary>
    sealed class ProxyExceptForLoopback : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => HttpClient.DefaultProxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
