/*
 * Loads pictures into an image and checks what is shown, what is requested and how often the
 * callback runs. Serve offers a PNG one pixel high, and its width, read back by ShownWidth, tells
 * which picture arrived. Load counts the callbacks in completions and settles the game; where a
 * latency is set the download is still under way afterwards, and Wait lets it end.
 */
using Poker.Sandbox.Servers;

namespace Poker.Client.Tests.Core;

public sealed class PictureTests : IDisposable
{
    /// <summary>
    /// Fields are initialised in the order they are declared, so the game has started before the
    /// photo is made and put on the stage.
    /// </summary>
    readonly Driver game = new Driver().Start();
    readonly Image photo = Ui.Photo(64);
    int completions;

    public PictureTests() => Runtime.Stage.Add(photo);

    /// <summary>
    /// Null when the sprite is not an EncodedImage, which then matches none of the served widths.
    /// </summary>
    int? ShownWidth => (photo.Sprite as EncodedImage)?.PixelSize.Width;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_picture_comes_over_https_under_a_spinner_even_while_its_window_is_hidden()
    {
        Serve("/a.png", width: 3);
        game.Network.Latency = _ => 1;

        // Only the scheme at the front may change to https; the http inside the query has to stay.
        Load("http://pictures.test/a.png?from=http://elsewhere");
        // The one child is the spinner, which must be gone after the download.
        Assert.Single(photo.Object.Children);
        // Hidden while the download runs, which must finish without showing the window again.
        var window = Runtime.Stage.Add(Ui.Group(photo)).Hidden();
        game.Wait(1);

        Assert.Equal("https://pictures.test/a.png?from=http://elsewhere", Assert.Single(game.Network.Requests).Url.OriginalString);
        Assert.Equal((3, 1), (ShownWidth, completions));
        Assert.Empty(photo.Object.Children);
        Assert.False(window.IsActive);
    }

    /// <summary>
    /// The numbers are requests, then callbacks. An empty address causes neither; the GIF,
    /// recognised in spite of its query, is never requested but still calls back; the last three
    /// are requested and cannot be used.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("https://pictures.test/moving.gif?x=1", 0, 1)]
    [InlineData("https://pictures.test/missing.png", 1, 1)]
    [InlineData("https://pictures.test/garbage.png", 1, 1)]
    [InlineData("https://pictures.test/outsize.png", 1, 1)]
    public void The_placeholder_stays_when_there_is_nothing_to_show(string url, int requests, int expectedCompletions)
    {
        game.Script("/garbage.png", "no picture");
        Serve("/outsize.png", width: 5000);

        Load(url);

        Assert.Equal(Art.Avatar, photo.Sprite);
        Assert.Empty(photo.Object.Children);
        Assert.Equal((requests, expectedCompletions), (game.Network.Requests.Count, completions));
    }

    [Fact]
    public void Of_two_downloads_the_one_asked_for_last_wins()
    {
        Serve("/slow.png", width: 3);
        Serve("/quick.png", width: 5);
        // The first download ends two seconds after the second. If it won, the width would be 3,
        // and if it still called back, the count would be 2.
        game.Network.Latency = request => request.Path == "/slow.png" ? 2 : 0;

        Load("https://pictures.test/slow.png");
        Load("https://pictures.test/quick.png");
        game.Wait(3);

        Assert.Equal((5, 1), (ShownWidth, completions));
    }

    [Fact]
    public void A_download_whose_image_is_destroyed_calls_nobody_back()
    {
        Serve("/a.png", width: 3);
        game.Network.Latency = _ => 1;

        Load("https://pictures.test/a.png");
        // Destroyed halfway: the reply is due only after a second.
        photo.Object.Destroy();
        game.Wait(2);

        Assert.Equal(0, completions);
    }

    void Load(string url)
    {
        photo.LoadPhoto(url, () => completions++);
        game.Settle();
    }

    void Serve(string path, int width)
    {
        using var bitmap = new SKBitmap(width, 1);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // ToArray copies the bytes, so the reply outlives the bitmap and the encoded data, which
        // are disposed here.
        game.World.Faults.Answer(path, new Reply(200, "image/png", png.ToArray()));
    }
}
