/*
 * Send runs each request as its own pool task: Exchange builds the message, sends it and packs the
 * outcome, and only then is the callback posted to the frame queue. Unsuccessful statuses and
 * exceptions become failure replies, so a callback has one kind of result to handle. The requests
 * share one HttpClient, limited by the connector's timeout and size.
 */
using System.Net.Http.Headers;

namespace Poker.Desktop;

/// <summary>Sends requests from the thread pool and brings their replies back to the frame loop.</summary>
public sealed class HttpService(Connector connector, FrameQueue queue) : IHttp, IDisposable
{
    readonly HttpClient client = new(connector.CreateHandler())
    {
        Timeout = connector.Timeout,
        MaxResponseContentBufferSize = connector.MaxBytes,
    };

    public void Send(HttpRequest request, Action<HttpReply> done) => Task.Run(async () =>
    {
        var reply = await Exchange(request);
        queue.Post(() => done(reply));
    });

    public void Dispose() => client.Dispose();

    async Task<HttpReply> Exchange(HttpRequest request)
    {
        try
        {
            using var message = ToMessage(request);
            var asked = message.RequestUri;
            // SendAsync buffers the whole body by default, so the timeout and the size limit cover
            // the download as well as the headers.
            using var response = await client.SendAsync(message);
            if (!response.IsSuccessStatusCode)
                return HttpReply.Failure($"{(int)response.StatusCode} {response.ReasonPhrase}");

            var headers = new Dictionary<string, string>();
            // Upper-cased names make the server's spelling irrelevant: content-type is stored as
            // CONTENT-TYPE.
            foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
                headers[name.ToUpperInvariant()] = values.ToString();
            // Following a redirect rewrites the message's address, so a difference from the first
            // one yields the final address.
            if (message.RequestUri != asked)
                headers["LOCATION"] = message.RequestUri!.AbsoluteUri;
            return new HttpReply { Body = await response.Content.ReadAsByteArrayAsync(), Headers = headers };
        }
        catch (OperationCanceledException)
        {
            return HttpReply.Failure("The server did not answer in time.");
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the task that waits for this request must get its one reply.
            return HttpReply.Failure(failure.GetBaseException().Message);
        }
    }

    static HttpRequestMessage ToMessage(HttpRequest request) => request.Form is null
        ? new(HttpMethod.Get, request.Url)
        : new(HttpMethod.Post, request.Url)
        {
            Content = new StringContent(request.Form, new MediaTypeHeaderValue("application/x-www-form-urlencoded")),
        };
}
