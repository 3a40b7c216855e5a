namespace Poker.Client.Core;

/// <summary>Downloading straight into an image.</summary>
public static class ImageDownloads
{
    /// <summary>Goes on while the image's window waits hidden in the queue, and comes to nothing once the image is destroyed.</summary>
    public static void LoadPhoto(this Image image, string? url, Action? done = null)
    {
        var downloads = DataLoadManager.Instance;
        downloads.Run(downloads.LoadPhoto(url, image, done));
    }

    /// <summary>Keeps a download that is under way from landing in an image that has since been put to another use.</summary>
    public static void CancelPhoto(this Image image) => DataLoadManager.Instance.CancelPhoto(image);
}
