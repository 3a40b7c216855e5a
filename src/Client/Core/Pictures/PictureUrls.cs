namespace Poker.Client.Core;

/// <summary>Picture addresses: a configured prefix, the folder of a size in pixels, and the file's name.</summary>
public static class PictureUrls
{
    public static string Gift(string? pic) => Address("gifts", "160x160x3/", pic);

    /// <param name="size">200 or 256.</param>
    public static string Achievement(string? pic, int size) => Address("achievements", Square(size), pic);

    /// <param name="size">120 or 256.</param>
    public static string Club(string? pic, int size) => Address("clubs", Square(size), pic);

    static string Square(int size) => $"{size.ToText()}x{size.ToText()}/";

    static string Address(string type, string folder, string? pic) => string.IsNullOrEmpty(pic) ? "" : Prefix(type) + folder + pic;

    /// <summary>For these pictures the last entry of a type counts, unlike in the configuration's own lookups.</summary>
    static string? Prefix(string type) => ConfigurationData.Instance.pokerConfiguration.urls.urls.FindLast(url => url.type == type)?.path;
}
