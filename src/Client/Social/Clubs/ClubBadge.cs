namespace Poker.Client.Social;

/// <summary>One badge that a new club may take.</summary>
public sealed class ClubBadge : Component
{
    public required Toggle toggle;
    public required Image image;
    public required Sprite defaultPhoto;

    /// <summary>The picture's file name.</summary>
    public string pic { get; private set; } = "";

    public void Setup(string url)
    {
        pic = GetPic(url);
        image.ReplacePhoto(defaultPhoto, url);
    }

    static string GetPic(string fullPath) => fullPath[(fullPath.LastIndexOf('/') + 1)..];
}

/// <summary>A page of the create window.</summary>
public sealed class ClubBadgeSet(ClubBadge[] badge) : CarouselPage<SetImages>(step: 1480)
{
    protected override void Setup(SetImages content) => badge.Fill(content.path, static (tile, url) => tile.Setup(url));
}
