/*
 * Carries one picture from its address into a target object, as steps that a coroutine runner
 * advances. Steps waits a frame, filters the address, adds a spinner and sends the request; Finish
 * then clears the spinner and shows the picture or logs the failure. Cancel may come at any time,
 * so the steps check IsWanted after each wait.
 */
namespace Poker.Client.Core;

/// <summary>One download of a picture into an object.</summary>
sealed class PhotoDownload(string url, SceneObject target, Action? done)
{
    const string Insecure = "http://";

    SceneObject? spinner;
    bool isCancelled;

    bool IsWanted => !isCancelled && target.IsAlive();

    public void Cancel()
    {
        // Stops the steps at their next check; a request already sent is not aborted, but its
        // reply is ignored.
        isCancelled = true;
        spinner?.Destroy();
    }

    public IEnumerable<Wait> Steps(Func<Vector2, SceneObject>? imageLoader)
    {
        yield return Wait.EndOfFrame;
        if (!IsWanted)
            yield break;
        if (url == "")
        {
            Log.Error("Empty url for load Image!");
            yield break;
        }
        if (IsGif(url))
        {
            // A GIF is not downloaded, yet the caller is told it is done; an empty address ends
            // without that call.
            done?.Invoke();
            yield break;
        }

        spinner = imageLoader?.Invoke(target.Size);
        if (spinner is not null)
            target.Add(spinner);
        var call = Runtime.Send(ConnectionManager.GetRequest(Secured(url)));
        yield return Wait.For(call);
        if (IsWanted)
            Finish(call.Reply);
    }

    void Finish(HttpReply reply)
    {
        // Comes before the outcome is examined, so the target's children go after a failed reply
        // too.
        DataLoadManager.Instance.Run(DataLoadManager.WaitAndDestroyLoader(target));
        var picture = new SpriteAdapter(target);
        if (reply.Error is { } error)
        {
            LogFailure(error);
        }
        else if (picture.sprite is null)
        {
            Log.Error("sprite.CurrentSprite == null:" + target);
            // Skips done, which the other outcomes reach, an undecodable picture included.
            return;
        }
        else if (!IsGif(reply.Headers.GetValueOrDefault("LOCATION", "")))
        {
            Show(EncodedImage.Decode(reply.Body), picture);
        }
        done?.Invoke();
    }

    void Show(EncodedImage? decoded, SpriteAdapter picture)
    {
        if (decoded is null)
        {
            LogFailure("The picture is too large or does not decode.");
            return;
        }
        target.SetActive(true);
        picture.sprite = decoded;
    }

    /// <summary>The query of a Facebook picture's address can hold a token.</summary>
    void LogFailure(string error) => Log.Error($"[DataLoadManager][LoadPhoto] Load photo error! {error} {url.Split('?')[0]}");

    static bool IsGif(string address) => address.Contains(".gif");

    static string Secured(string address) =>
        address.StartsWith(Insecure, StringComparison.OrdinalIgnoreCase) ? "https://" + address[Insecure.Length..] : address;
}
