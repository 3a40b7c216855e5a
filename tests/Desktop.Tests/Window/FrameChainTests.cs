using System.Runtime.InteropServices;

namespace Poker.Desktop.Tests;

public sealed class FrameChainTests : DesktopTest
{
    static readonly SKImageInfo Small = new(640, 360, SKColorType.Bgra8888, SKAlphaType.Opaque);

    /// <summary>
    /// The display hands pictures back in any order, and keeps one for several frames at times. Whichever picture a frame is drawn on
    /// must hold the frame before it, so that the check's whole paint of every frame equals it, while only the first frame repaints the
    /// whole screen: the others start from the rectangles that their picture missed, copied from the newest one.
    /// </summary>
    [Fact]
    public void A_picture_that_comes_back_holds_the_last_frame_when_a_frame_is_drawn_on_it()
    {
        var (renderer, block) = MovingBlock();
        using var chain = new FrameChain(format => new ManagedPicture(format));
        var wholeRepaints = 0;
        List<FramePicture> held = [];
        FramePicture? keptLong = null;
        for (var frame = 0; frame < 24; frame++)
        {
            block.Position = new Vector2((frame * 37 % 500) - 250, (frame * 23 % 260) - 130);
            var picture = chain.Next(Small, renderer)!;
            var damage = renderer.Draw(picture.Canvas);
            chain.Drawn(picture, damage);
            wholeRepaints += damage.IsWholeScreen ? 1 : 0;
            Assert.Equal(WholePaint(renderer), Pixels(picture));

            // The display holds the frame it shows, and gives the one before back; but one picture it keeps for five frames.
            picture.IsHeld = true;
            if (frame == 3)
                keptLong = picture;
            foreach (var back in held.Where(back => back != keptLong || frame == 8).ToList())
            {
                chain.Released(back);
                held.Remove(back);
            }
            held.Add(picture);
        }
        Assert.Equal(1, wholeRepaints);
        Assert.Equal(3, chain.Count);
    }

    /// <summary>
    /// While the display holds as many pictures as there may be, there is none to draw on, and the frame waits. A new size repaints
    /// all of a new picture, and the old ones go as the display hands them back.
    /// </summary>
    [Fact]
    public void All_pictures_held_leave_none_to_draw_on_and_a_new_size_starts_afresh()
    {
        var (renderer, _) = MovingBlock();
        using var chain = new FrameChain(format => new ManagedPicture(format), most: 2);
        var first = Draw(chain, Small, renderer);
        var second = Draw(chain, Small, renderer);
        Assert.NotSame(first, second);
        Assert.Null(chain.Next(Small, renderer));

        var larger = new SKImageInfo(1280, 720, SKColorType.Bgra8888, SKAlphaType.Opaque);
        Assert.Null(chain.Next(larger, renderer));
        chain.Released(first);
        var grown = chain.Next(larger, renderer)!;
        renderer.ScreenSize = larger.Size;
        var damage = renderer.Draw(grown.Canvas);
        chain.Drawn(grown, damage);
        Assert.True(damage.IsWholeScreen);
        Assert.Equal(WholePaint(renderer), Pixels(grown));
        chain.Released(second);
        Assert.Equal(1, chain.Count);
    }

    /// <summary>The chain is used in every frame, where even a little garbage adds up to collections.</summary>
    [Fact]
    public void Taking_turns_allocates_nothing()
    {
        var (renderer, block) = MovingBlock();
        using var chain = new FrameChain(format => new ManagedPicture(format), most: 2);
        var first = chain.Next(Small, renderer)!;
        block.X = 100;
        var damage = renderer.Draw(first.Canvas);
        chain.Drawn(first, damage);
        var (allocated, shown) = (0L, first);
        shown.IsHeld = true;
        for (var frame = 0; frame < 12; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var picture = chain.Next(Small, renderer)!;
            chain.Drawn(picture, damage);
            picture.IsHeld = true;
            chain.Released(shown);
            shown = picture;
            allocated += frame < 4 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, allocated);
    }

    (Renderer Renderer, SceneObject Block) MovingBlock()
    {
        Start();
        var renderer = Runtime.Renderer;
        renderer.ScreenSize = Small.Size;
        renderer.Background = SKColors.Navy;
        var block = new SceneObject().Sized(120, 80).With(new Image(new Box(SKColors.Orange, 12)));
        Runtime.Stage.Add(block);
        return (renderer, block);
    }

    static FramePicture Draw(FrameChain chain, SKImageInfo format, Renderer renderer)
    {
        var picture = chain.Next(format, renderer)!;
        chain.Drawn(picture, renderer.Draw(picture.Canvas));
        picture.IsHeld = true;
        return picture;
    }

    static byte[] WholePaint(Renderer renderer)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(renderer.ScreenSize.Width, renderer.ScreenSize.Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        using (var canvas = new SKCanvas(bitmap))
            renderer.Capture().Paint(canvas, renderer.ScreenSize);
        return bitmap.Bytes;
    }

    static byte[] Pixels(FramePicture picture)
    {
        var bytes = new byte[picture.Format.BytesSize];
        Marshal.Copy(picture.Pixels, bytes, 0, bytes.Length);
        return bytes;
    }

    /// <summary>A picture in the process's own memory, as a display that maps it would see it.</summary>
    sealed class ManagedPicture(SKImageInfo format) : FramePicture(Marshal.AllocHGlobal(format.BytesSize), format, format.RowBytes)
    {
        public override void Dispose()
        {
            base.Dispose();
            Marshal.FreeHGlobal(Pixels);
        }
    }
}
