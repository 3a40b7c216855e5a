using SkiaSharp;

namespace Poker.Desktop;

/// <summary>
/// Pictures that take turns as the window's pixels while the display reads the last one shown. Before a frame is drawn on one, it is
/// brought up to date from the newest picture, over the rectangles of the frames that it missed, so the renderer finds the last frame
/// on it as on a window that keeps its pixels.
/// </summary>
public sealed class FrameChain(Func<SKImageInfo, FramePicture> make, int most = 3) : IDisposable
{
    readonly List<FramePicture> pictures = [];
    FramePicture? newest;

    /// <summary>How many pictures there are now, held or not.</summary>
    public int Count => pictures.Count;

    /// <summary>
    /// A picture at this size to draw the next frame on, holding the last frame; none while the display holds as many as there may
    /// be. A picture of another size that the display has handed back goes.
    /// </summary>
    public FramePicture? Next(SKImageInfo format, Renderer renderer)
    {
        DropOtherSizes(format);
        var next = pictures.Find(static picture => !picture.IsHeld);
        if (next is null)
        {
            if (pictures.Count >= most)
                return null;
            pictures.Add(next = make(format));
        }
        CatchUp(next, renderer);
        return next;
    }

    /// <summary>Notes a frame drawn on the picture: the others miss its damage.</summary>
    public void Drawn(FramePicture picture, Damage damage)
    {
        foreach (var other in pictures)
        {
            if (other != picture)
                other.Miss(damage);
        }
        newest = picture;
    }

    /// <summary>Takes back a picture that the display has done with; one of a size that the newest frame no longer has goes.</summary>
    public void Released(FramePicture picture)
    {
        picture.IsHeld = false;
        if (newest is { } shown && shown.Format != picture.Format)
            Drop(picture);
    }

    public void Dispose()
    {
        pictures.ForEach(picture => picture.Dispose());
        pictures.Clear();
        newest = null;
    }

    void CatchUp(FramePicture picture, Renderer renderer)
    {
        if (picture == newest)
            return;
        if (newest is null || newest.Format != picture.Format)
            renderer.RepaintAll();
        else if (picture.MissedAll)
            Copy(newest, picture, SKRectI.Create(picture.Format.Size));
        else
        {
            for (var i = 0; i < picture.Missed.Count; i++)
                Copy(newest, picture, picture.Missed[i]);
        }
        picture.CaughtUp();
    }

    static unsafe void Copy(FramePicture from, FramePicture to, SKRectI area)
    {
        var bytes = area.Width * from.Format.BytesPerPixel;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var source = (byte*)from.Pixels + (y * (long)from.RowBytes) + (area.Left * from.Format.BytesPerPixel);
            var target = (byte*)to.Pixels + (y * (long)to.RowBytes) + (area.Left * to.Format.BytesPerPixel);
            Buffer.MemoryCopy(source, target, bytes, bytes);
        }
    }

    /// <summary>Allocates nothing, as a frame in which little changes must not.</summary>
    void DropOtherSizes(SKImageInfo format)
    {
        for (var i = pictures.Count - 1; i >= 0; i--)
        {
            if (pictures[i].Format != format && !pictures[i].IsHeld)
                Drop(pictures[i]);
        }
        if (newest is { } shown && !pictures.Contains(shown))
            newest = null;
    }

    void Drop(FramePicture picture)
    {
        pictures.Remove(picture);
        picture.Dispose();
    }
}
