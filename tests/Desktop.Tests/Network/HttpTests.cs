/*
 * Sends requests through the desktop's HTTP service to a loopback server and checks the reply or
 * the error that comes back. The server listens on a plain port, Ports[0], and on one with a
 * certificate, Ports[1], and Serve picks its behaviour by path. Send starts an engine, hands its
 * queue to the service and runs frames until the reply is there, so each test reads as a plain
 * call. Limits on size and time, and the trusted certificate, are set on the Connector.
 */
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Http;
using HttpRequest = Poker.Platform.HttpRequest;

namespace Poker.Desktop.Tests;

public sealed class HttpTests : DesktopTest, IAsyncLifetime
{
    const int MaxBytes = 1000;

    readonly X509Certificate2 certificate = LoopbackCertificate.Create();
    LoopbackServer server = null!;

    string Plain => $"http://127.0.0.1:{server.Ports[0]}";

    public async Task InitializeAsync()
    {
        server = await LoopbackServer.Start(null, certificate);
        server.Serve = Serve;
    }

    public async Task DisposeAsync() => await server.DisposeAsync();

    /// <summary>
    /// The escapes %26 and %C3%BC must reach the server neither decoded nor encoded twice. After
    /// the redirect, the echo has an empty content type and body, which leaves two spaces at the
    /// end, and LOCATION holds the final address; without a redirect that header is absent.
    /// </summary>
    [Fact]
    public void A_form_goes_out_as_it_is_and_a_redirect_is_followed_and_told()
    {
        var posted = Send(new HttpRequest($"{Plain}/echo?a=%26", Form: "b=%C3%BC+1&c="));
        Assert.Equal("POST ?a=%26 application/x-www-form-urlencoded b=%C3%BC+1&c=", posted.Text);
        Assert.False(posted.Headers.ContainsKey("LOCATION"));

        var moved = Send(new HttpRequest($"{Plain}/moved"));
        Assert.Equal(("GET ?moved  ", $"{Plain}/echo?moved"), (moved.Text, moved.Headers["LOCATION"]));
    }

    /// <summary>
    /// The second value is a fragment of the expected error; for "/cut" it is empty, so any error
    /// text will do. "/silent" sends nothing, while "/trickle" sends a start and then stalls, so
    /// the time limit has to cover the body too.
    /// </summary>
    [Theory]
    [InlineData("/missing", "404")]
    [InlineData("/endless", "1000")]
    [InlineData("/cut", "")]
    [InlineData("/silent", "in time")]
    [InlineData("/trickle", "in time")]
    [InlineData("file:///etc/hostname", "file")]
    [InlineData("not an address", "URI")]
    public void Every_failure_ends_in_an_error_that_does_not_repeat_the_token(string address, string error)
    {
        // Cases about time wait only 0.3 seconds. The others get 20, so that they fail for their
        // own reason, and still within the 30 seconds that RunUntil allows.
        var connector = new Connector(null) { MaxBytes = MaxBytes, Timeout = TimeSpan.FromSeconds(error == "in time" ? 0.3 : 20) };
        // Only paths are put behind the server's address; the file address and the malformed one
        // go out as they stand, but with the token, which must not turn up in the error.
        var reply = Send(new HttpRequest($"{(address[0] == '/' ? Plain : "")}{address}?authToken=secret"), connector);

        Assert.Contains(error, reply.Error);
        Assert.DoesNotContain("secret", reply.Error);
        Assert.Empty(reply.Body);
    }

    /// <summary>
    /// Trust and host name are separate conditions: the right certificate fails for localhost, and
    /// one made by the same method but not the server's own fails for the right host.
    /// </summary>
    [Theory]
    [InlineData("the server's", "127.0.0.1", true)]
    [InlineData("the server's", "localhost", false)]
    [InlineData("another of the same name", "127.0.0.1", false)]
    [InlineData("none", "127.0.0.1", false)]
    public void A_certificate_is_good_only_if_it_is_the_trusted_one_and_names_the_host(string trusted, string host, bool connects)
    {
        // The copy made from RawData is a different object without the private key, so trust has
        // to rest on the certificate's content.
        var connector = new Connector(trusted switch
        {
            "the server's" => X509CertificateLoader.LoadCertificate(certificate.RawData),
            "none" => null,
            _ => LoopbackCertificate.Create(),
        });
        var error = Send(new HttpRequest($"https://{host}:{server.Ports[1]}/echo"), connector).Error;

        if (connects)
            Assert.Null(error);
        else
            Assert.Contains("certificate", error);
    }

    static async Task Serve(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        switch (request.Path.Value)
        {
            case "/echo":
                var body = await new StreamReader(request.Body).ReadToEndAsync();
                await response.WriteAsync($"{request.Method} {request.QueryString} {request.ContentType} {body}");
                break;
            case "/moved":
                response.Redirect("/echo?moved");
                break;
            // Passing RequestAborted lets this endless loop end once the client hangs up at its
            // limit of 1000 bytes.
            case "/endless":
                while (true)
                    await response.WriteAsync(new string('x', 100), context.RequestAborted);
            case "/cut":
                // Promises 100 bytes but writes 14, so the client sees the body break off.
                response.ContentLength = 100;
                await response.WriteAsync("only the start");
                break;
            case "/trickle":
                await response.WriteAsync("only the start");
                goto case "/silent";
            case "/silent":
                await Task.Delay(Timeout.Infinite, context.RequestAborted);
                break;
            default:
                response.StatusCode = 404;
                break;
        }
    }

    /// <summary>
    /// Start quits the engine of an earlier call, so a test that sends twice uses a fresh engine
    /// each time. The callback only stores the reply; RunUntil supplies the frames and fails the
    /// test if none comes.
    /// </summary>
    HttpReply Send(HttpRequest request, Connector? connector = null)
    {
        using var http = new HttpService(connector ?? new Connector(null), Start().Queue);
        HttpReply? reply = null;
        http.Send(request, received => reply = received);
        RunUntil(() => reply is not null);
        return reply!;
    }
}
