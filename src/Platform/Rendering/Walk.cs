namespace Poker.Platform;

/// <summary>Walks a tree back to front for one pass, and draws the graphics that the pass paints.</summary>
sealed class Walk(Stage stage, OnScreen onScreen, Painter painter, Underlays underlays, LaidUnderlay laidUnderlay)
{
    /// <summary>Walks all of the stage.</summary>
    public void FromRoot(ref Pass pass) => From(stage.Root, ref pass);

    /// <summary>Walks a tree from where its parent puts it, cut to its parent's clip, on the painter's canvas.</summary>
    public void From(SceneObject tree, ref Pass pass)
    {
        if (onScreen.InheritedBy(tree.Parent, tree) is not { } given)
            return;
        var canvas = painter.Canvas;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(given.Clip);
        Paint(tree, given, ref pass);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Paints what meets the pass's damage rectangle, or all of a whole repaint, from the object that it starts at if any.</summary>
    void Paint(SceneObject member, in Inherited parent, ref Pass pass)
    {
        if (pass.PaintsUpTo is { } end && (end == member || pass.IsDone))
        {
            pass.IsDone = true;
            return;
        }

        // All of a subtree that the walk passes before it comes to an underlay's or a cover's object lies below that object.
        if (pass.PaintsFrom is { } start && !start.IsWithin(member))
            return;
        if (pass.Limit is { } limit && !Damage.Meets(member.TreeFootprint, limit))
            return;
        if (!onScreen.HandsDown(member, parent, out var handed, out var footprint, out var drawn))
            return;
        if (member == pass.PaintsFrom)
            pass.PaintsFrom = null;
        else if (member.KeepsUnderlay && pass is { Target: { } target, PaintsFrom: null })
        {
            // A picture of the target must hold the underlay laid under the pass, if it is not drawn yet.
            laidUnderlay.Draw(painter.Canvas);
            underlays.Keep(member, target, pass.Rectangle);
        }
        if (pass.PaintsFrom is null && (pass.Limit is not { } within || Damage.Meets(footprint, within)))
        {
            // A graphic that declares nowhere to paint paints nothing, or a whole repaint would show what no partial one does.
            for (var i = 0; i < member.Components.Count; i++)
            {
                if (!drawn.Holds(member.Components, i) || member.Components[i] is not Graphic graphic)
                    continue;
                if (!graphic.TakesUnderlay)
                    laidUnderlay.Draw(painter.Canvas);
                painter.Draw(graphic, handed.ToScreen, handed.Opacity, handed.Shade);
            }
        }
        if (member.ClipsChildren)
        {
            if (pass.Limit is { } clipped && !clipped.IntersectsWith(handed.Clip))
                return;

            // The underlay lies under the clip, as it lies under everything drawn on it.
            laidUnderlay.Draw(painter.Canvas);
            painter.Canvas.Save();
            painter.Canvas.ResetMatrix();
            painter.Canvas.ClipRect(handed.Clip);
        }
        foreach (var child in member.BackToFront)
            Paint(child, handed, ref pass);
        if (member.ClipsChildren)
            painter.Canvas.Restore();
    }
}
