/*
 * Turns each web request into one call on the world and writes the reply back. Serve sends
 * upgradable requests to Connect, which offers the world a fresh channel, and the rest to Answer,
 * which passes the form fields along. The world is held only for the call itself; network waits
 * happen outside its lock.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.AspNetCore.Http.Features;
using Poker.Sandbox.Servers;

namespace Poker.Sandbox;

/// <summary>Translates between the web server's requests and the world's.</summary>
sealed class Gateway(LiveWorld live)
{
    public async Task Serve(HttpContext context)
    {
        try
        {
            var url = new Uri(context.Request.GetEncodedUrl());
            var isHandshake = context.Features.GetRequiredFeature<IHttpUpgradeFeature>().IsUpgradableRequest;
            await (isHandshake ? Connect(context, url) : Answer(context, url));
        }
        catch (Exception failure) when (!context.RequestAborted.IsCancellationRequested)
        {
            // Errors after the client has gone skip this handler, so an abandoned request is not
            // logged.
            Console.Error.WriteLine($"The sandbox failed at {context.Request.Path}: {failure}");
            throw;
        }
    }

    async Task Answer(HttpContext context, Uri url)
    {
        var form = context.Request.HasFormContentType ? await context.Request.ReadFormAsync() : FormCollection.Empty;
        // A repeated field gives one pair per value, in order: a=1&a=2 becomes (a, 1), (a, 2).
        var fields = form.SelectMany(field => field.Value, (field, value) => KeyValuePair.Create(field.Key, value ?? "")).ToList();
        await Send(context, live.Use(world => world.Handle(new Request(context.Request.Method, url, fields))));
    }

    async Task Connect(HttpContext context, Uri url)
    {
        var channel = new SocketChannel();
        try
        {
            var reply = live.Use(world => world.Connect(url, channel));
            // The world may have queued frames on the channel by now; they go out once Serve has
            // made the handshake.
            await (reply == Reply.Accepted ? channel.Serve(context) : Send(context, reply));
        }
        finally
        {
            // Runs after a refused handshake as well, so the world is also told of channels that
            // it did not accept.
            live.Use(world => world.Disconnect(channel));
        }
    }

    static async Task Send(HttpContext context, Reply reply)
    {
        switch (reply.Outcome)
        {
            case Outcome.Stalled:
                // Ends only by cancellation when the client gives up, which Serve then lets pass
                // unlogged.
                await Task.Delay(Timeout.Infinite, context.RequestAborted);
                break;
            case Outcome.Unreachable:
                context.Abort();
                break;
            default:
                context.Response.StatusCode = reply.Status;
                context.Response.ContentType = reply.ContentType;
                context.Response.ContentLength = reply.Body.Length;
                await context.Response.Body.WriteAsync(reply.Body);
                break;
        }
    }
}
