using System.Runtime.CompilerServices;

namespace Poker.Client.Core;

/// <summary>Downloads what is not an API call: the two XML documents, and pictures.</summary>
public sealed class DataLoadManager : Singleton<DataLoadManager>
{
    /// <summary>The tag of a picture that downloads without a spinner.</summary>
    public const string WithoutLoading = "WithoutLoading";

    /// <summary>Builds the spinner for a picture of a size.</summary>
    public Func<Vector2, SceneObject>? imageLoader;

    readonly ConditionalWeakTable<SceneObject, PhotoDownload> latest = [];

    public XmlDownload GetXmlPokerConfig() => new(ConstantData.POKER_CONFIG_PATH, "PokerConfig");

    public XmlDownload GetXmlPokerFeed() => new(ConstantData.POKER_FEED_PATH, "PokerFeed");

    /// <summary>
    /// The steps that replace an object's placeholder with a downloaded picture, and remove the object's children.
    /// <paramref name="action"/> runs after a failure too, but not for an empty address. A later download into the object cancels this one.
    /// </summary>
    public IEnumerable<Wait> LoadPhoto(string? url, SceneObject photo, Action? action = null)
    {
        CancelPhoto(photo);
        var download = new PhotoDownload(url ?? "", photo, action);
        latest.Add(photo, download);
        return download.Steps(photo.Tag == WithoutLoading ? null : imageLoader);
    }

    /// <summary>Removes a picture's children, its spinner among them: at once, or when it is no longer being updated.</summary>
    public static IEnumerable<Wait> WaitAndDestroyLoader(SceneObject photoObject, Func<bool>? updated = null)
    {
        while (updated?.Invoke() == true)
            yield return Wait.Frame;
        photoObject.DestroyChildren();
    }

    public void CancelPhoto(SceneObject photo)
    {
        if (latest.Remove(photo, out var download))
            download.Cancel();
    }
}
