namespace Poker.Platform;

/// <summary>Keeps a press from acting on what the player has had no time to see: a change under the pointer that came too late to stop the click.</summary>
sealed class ClickGuard(Stage stage, Clock clock)
{
    /// <summary>
    /// A person who has begun a click cannot hold it back for about a quarter of a second after something changes where it will land:
    /// that is how long it takes to stop a movement already started, once a signal to stop is seen. The change reaches the screen about
    /// a frame after the frame that makes it (a frame draws in 2 to 3 ms, then waits for the display's next refresh, up to 17 ms at
    /// 60 Hz), and a press waits up to a frame, 17 ms, before a frame reads it: some 290 ms in all. The rest leaves room for a slower
    /// hand and a busy machine. A click that the player meant for what is there now comes later than this, and one that comes sooner
    /// does nothing, which is harmless, where the click that was meant for what went away might have bet a stack.
    /// </summary>
    public const double Seconds = 0.35;

    /// <summary>
    /// Where hit areas went from, and when, for as long as a press there would still be one aimed at them, with the tree on the stage
    /// that each was part of.
    /// </summary>
    readonly List<(Matrix3x2 ToLocal, Vector2 Half, double At, SceneObject Tree)> gone = [];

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
            gone.Add((toLocal, member.Size / 2, Now, TreeOf(member)));
    }

    /// <summary>Whether a press at this point, on this hit area (the frontmost under it, if any), acts.</summary>
    public bool Takes(Vector2 point, HitArea? area)
    {
        if (Now - allShownAt < Seconds || area is not null && Now - area.SteadySince < Seconds)
            return false;
        Forget();
        var front = area is null ? null : TreeOf(area.Object);
        foreach (var (toLocal, half, _, tree) in gone)
        {
            var local = Vector2.Abs(Vector2.Transform(point, toLocal));
            if (local.X <= half.X && local.Y <= half.Y && !IsBehind(tree, front))
                return false;
        }
        return true;
    }

    /// <summary>
    /// An area that went from behind what is in front now, as the table's seats and chips come and go under an open window, was
    /// out of reach, so no press was aimed at it.
    /// </summary>
    bool IsBehind(SceneObject tree, SceneObject? front)
    {
        if (front is null || tree == front || tree.Parent != stage.Root)
            return false;
        var trees = stage.Root.BackToFront;
        return Array.IndexOf(trees, tree) < Array.IndexOf(trees, front);
    }

    /// <summary>The tree on the stage, such as a screen or a window, that an object belongs to.</summary>
    SceneObject TreeOf(SceneObject member)
    {
        while (member.Parent is { } parent && parent != stage.Root)
            member = parent;
        return member;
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
