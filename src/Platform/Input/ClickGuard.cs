namespace Poker.Platform;

/// <summary>Keeps a press from acting on what the player has had no time to see: a change under the pointer that came too late to stop the click.</summary>
sealed class ClickGuard(Clock clock)
{
    /// <summary>
    /// A person who has begun a click cannot hold it back for about a quarter of a second after something changes where it will land:
    /// that is how long it takes to stop a movement already started once a signal to stop is seen. The change shows up to two frames
    /// after the frame that makes it (drawing, then the display's next refresh), and a press waits up to a frame before a frame reads
    /// it, which together come to about 300 ms; the rest leaves room for a slower hand. A click that the player meant for what
    /// is now there comes later than this, and one that does come sooner does nothing, which is harmless, where the click that was
    /// meant for what went away might have bet a stack.
    /// </summary>
    public const double Seconds = 0.35;

    /// <summary>Where hit areas went from, and when, for as long as a press there would still be one aimed at them.</summary>
    readonly List<(Matrix3x2 ToLocal, Vector2 Half, double At)> gone = [];

    /// <summary>When all of the stage came into view at once, as a window does that is shown again.</summary>
    double allShownAt = double.NegativeInfinity;

    public double Now => clock.RealTime;

    public void NoteAllShown() => allShownAt = Now;

    /// <summary>Remembers the rectangle of an area that is no longer there, so that a press aimed at it takes nothing below.</summary>
    public void NoteGone(HitArea area)
    {
        Forget();
        var member = area.Object;
        if (Matrix3x2.Invert(member.LocalToWorld, out var toLocal))
            gone.Add((toLocal, member.Size / 2, Now));
    }

    /// <summary>Whether a press at this point, on this hit area (the frontmost under it, if any), acts.</summary>
    public bool Takes(Vector2 point, HitArea? area)
    {
        if (Now - allShownAt < Seconds || area is not null && Now - area.SteadySince < Seconds)
            return false;
        Forget();
        foreach (var (toLocal, half, _) in gone)
        {
            var local = Vector2.Abs(Vector2.Transform(point, toLocal));
            if (local.X <= half.X && local.Y <= half.Y)
                return false;
        }
        return true;
    }

    void Forget()
    {
        for (var i = gone.Count - 1; i >= 0; i--)
        {
            if (Now - gone[i].At >= Seconds)
                gone.RemoveAt(i);
        }
    }
}
