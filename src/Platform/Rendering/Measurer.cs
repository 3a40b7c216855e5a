namespace Poker.Platform;

/// <summary>Measures what changed: each object's footprint, tree footprint and cover, and what each change reaches.</summary>
sealed class Measurer(OnScreen onScreen, Covers covers)
{
    readonly List<MeasuredChange> changes = [];
    readonly List<SKRect> reaches = [];
    readonly HashSet<SceneObject> relisted = [];
    bool hasReportedChangeWhileMeasured;

    /// <summary>Each change as it was measured, in order.</summary>
    public IReadOnlyList<MeasuredChange> Changes => changes;

    /// <summary>
    /// The screen rectangles that the changes reach: the footprints that each object they reach had and has, or a part within one.
    /// </summary>
    public IReadOnlyList<SKRect> Reaches => reaches;

    /// <summary>Forgets the last frame's changes.</summary>
    public void Clear()
    {
        changes.Clear();
        reaches.Clear();
    }

    /// <summary>Measures all of the stage, as a frame that repaints the whole screen does first; it lists no change of its own.</summary>
    public void MeasureAll(SceneObject root)
    {
        Measure(root, onScreen.FromStage);
        reaches.Clear();
    }

    /// <summary>
    /// Measures the changed objects and their descendants. Measuring lays out what waits for it, which may move an object that was
    /// measured already: it is listed and measured again. One listed again a second time changes as it is measured, as a graphic's
    /// extent that changes what it declares does, and would be measured without end: it is left as it is, and the first is reported.
    /// </summary>
    public void MeasureChanged(List<SceneObject> changed, SKRectI screen)
    {
        var listedFirst = changed.Count;
        relisted.Clear();
        for (var i = 0; i < changed.Count; i++)
        {
            changed[i].IsChanged = false;
            if (i >= listedFirst && !relisted.Add(changed[i]))
            {
                if (!hasReportedChangeWhileMeasured)
                {
                    hasReportedChangeWhileMeasured = true;
                    Engine.Report(new InvalidOperationException(
                        $"{changed[i]} changes whenever it is measured: a graphic's Extent and Opaque must change nothing on the stage."));
                }
                for (var j = i; j < changed.Count; j++)
                    changed[j].IsChanged = false;
                changed.RemoveRange(i, changed.Count - i);
                break;
            }
            var from = reaches.Count;
            var reach = Measure(changed[i], onScreen.InheritedBy(changed[i].Parent, changed[i]));
            changes.Add(new MeasuredChange(changed[i], changed[i].IsReordered, Damage.PixelsOf(reach, screen), from, reaches.Count));
            changed[i].IsReordered = false;
            for (var ancestor = changed[i].Parent; ancestor is not null; ancestor = ancestor.Parent)
                ancestor.TreeFootprint = Union(ancestor.TreeFootprint, changed[i].TreeFootprint);
        }
    }

    /// <summary>
    /// Lists a part of what an object paints as a change of its own, within the object's footprint. The object and its place are as
    /// they were, so its footprint and its tree's hold; a change that moved it also listed it whole.
    /// </summary>
    public void MeasureWithin(SceneObject member, SKRect part, SKRectI screen)
    {
        if (onScreen.InheritedBy(member.Parent, member) is not { } parent
            || !onScreen.HandsDown(member, parent, out var handed, out var footprint, out _))
            return;
        var onScreenPart = SKRect.Intersect(Painter.ToCanvas(handed.ToScreen).MapRect(part), footprint);
        if (!(onScreenPart.Width > 0 && onScreenPart.Height > 0))
            return;
        var from = reaches.Count;
        reaches.Add(onScreenPart);
        changes.Add(new MeasuredChange(member, IsReordered: false, Damage.PixelsOf(onScreenPart, screen), from, reaches.Count));
    }

    /// <summary>Adds the footprints of the object and its descendants, as they were and as they are, and returns all of that.</summary>
    SKRect Measure(SceneObject member, Inherited? parent)
    {
        var reach = member.Footprint;
        AddReach(member.Footprint);
        var handed = default(Inherited);
        var footprint = SKRect.Empty;
        var drawn = default(DrawnGraphics);
        var isDrawn = parent is { } given && onScreen.HandsDown(member, given, out handed, out footprint, out drawn);
        member.Footprint = footprint;
        AddReach(footprint);
        if (isDrawn)
            covers.Measured(member, drawn, Painter.ToCanvas(handed.ToScreen), handed.Opacity, parent!.Value.Clip);
        else
            covers.NotDrawn(member);
        var tree = footprint;
        var children = member.Children;
        for (var i = 0; i < children.Count; i++)
        {
            reach = Union(reach, Measure(children[i], isDrawn ? handed : null));
            tree = Union(tree, children[i].TreeFootprint);
        }
        member.TreeFootprint = tree;
        return Union(reach, tree);
    }

    void AddReach(SKRect footprint)
    {
        if (footprint.Width > 0 && footprint.Height > 0)
            reaches.Add(footprint);
    }

    static SKRect Union(SKRect first, SKRect second) => first.IsEmpty ? second : second.IsEmpty ? first : SKRect.Union(first, second);
}

/// <summary>
/// A changed object as it was measured: whether it took another place among the others, the whole pixels of all that it reaches, and
/// where its reaches lie in <see cref="Measurer.Reaches"/>.
/// </summary>
readonly record struct MeasuredChange(SceneObject Member, bool IsReordered, SKRectI Pixels, int From, int To);
