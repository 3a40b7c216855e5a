namespace Poker.Platform;

/// <summary>Takes in the stage's changes and returns the frame's plan; the underlays that the changes spoil are spoiled.</summary>
/// <remarks>The damage is what the changes reach less what covers above them hide.</remarks>
sealed class Planner(Stage stage, Measurer measurer, Underlays underlays, Covers covers)
{
    readonly Damage damage = new();
    readonly Damage otherDamage = new();

    /// <summary>The changed objects that this frame shows and the last did not, such as a window that opens.</summary>
    readonly List<SceneObject> newTrees = [];

    /// <summary>The changed objects that the last frame showed.</summary>
    readonly List<SceneObject> shownBefore = [];

    readonly List<SceneObject> toBakeAhead = [];

    public FramePlan Plan(SKSizeI screenSize)
    {
        var screen = SKRectI.Create(screenSize);
        damage.Start(screenSize);
        otherDamage.Start(screenSize);
        underlays.Screen = screen;
        underlays.Prune();
        covers.Prune();

        // Which trees are new shows before anything is measured, since measuring gives each a tree footprint: a frame that repaints
        // all measures the whole stage first.
        var changed = stage.Changed;
        newTrees.Clear();
        shownBefore.Clear();
        foreach (var member in changed)
            (member.TreeFootprint.IsEmpty ? newTrees : shownBefore).Add(member);
        var repaintsAll = stage.RepaintsAll;
        if (repaintsAll)
        {
            damage.AddWholeScreen();
            underlays.Clear();
            covers.Clear();
            measurer.MeasureAll(stage.Root);
        }
        measurer.MeasureChanged(changed, screen);
        foreach (var (member, part) in stage.ChangedWithin)
            measurer.MeasureWithin(member, part, screen);
        newTrees.RemoveAll(member => member.TreeFootprint.IsEmpty);
        ListToBakeAhead();
        var window = repaintsAll ? null : FindNewWindow(screen);

        // Only once every change is measured are the covers those that this frame shows. An animated frame comes here every time,
        // so nothing is allocated.
        for (var i = 0; i < measurer.Changes.Count; i++)
            AddToDamage(measurer.Changes[i], window, screen);
        if (window is { Pixels: var pixels })
            damage.Add(pixels);
        measurer.Clear();
        stage.ForgetChanges();
        return new FramePlan(damage, window, otherDamage, toBakeAhead);
    }

    /// <summary>
    /// Finds a new tree on the stage itself, in front of all that paints where it lies. The target then holds everything below it
    /// there, as it held the last frame, but for what changed elsewhere, which the other damage repaints.
    /// </summary>
    NewWindow? FindNewWindow(SKRectI screen)
    {
        NewWindow? found = null;
        foreach (var tree in newTrees)
        {
            if (tree.Parent != stage.Root || shownBefore.Exists(member => member.IsWithin(tree)))
                continue;
            var pixels = Damage.AreaRepaintedFor(Damage.PixelsOf(tree.TreeFootprint, screen), screen);
            var siblings = stage.Root.BackToFront;
            var isInFront = true;
            for (var i = Array.IndexOf(siblings, tree) + 1; i < siblings.Length && isInFront; i++)
                isInFront = !Damage.PixelsOf(siblings[i].TreeFootprint, screen).IntersectsWith(pixels);
            if (isInFront)
                found = new NewWindow(tree, pixels);
        }
        return found;
    }

    /// <summary>
    /// When any tree is new, lists every changed object that is shown, outermost only: a window's sprites are all new, and others may
    /// be, such as photos that came in while it opens.
    /// </summary>
    void ListToBakeAhead()
    {
        toBakeAhead.Clear();
        if (newTrees.Count == 0)
            return;
        var shown = newTrees.Concat(shownBefore).Where(member => !member.TreeFootprint.IsEmpty).ToHashSet();
        foreach (var member in shown)
        {
            var isOutermost = true;
            for (var ancestor = member.Parent; ancestor is not null && isOutermost; ancestor = ancestor.Parent)
                isOutermost = !shown.Contains(ancestor);
            if (isOutermost)
                toBakeAhead.Add(member);
        }
    }

    /// <summary>
    /// Adds what one change reaches to the damage, but not what a cover above it hides: the screen shows the cover there, as it did,
    /// unless the cover changed too, which repaints it. An object that took another place among the others may have lain above the
    /// cover.
    /// </summary>
    void AddToDamage(in MeasuredChange change, NewWindow? window, SKRectI screen)
    {
        var cover = change.IsReordered ? null : covers.Over(change.Member, change.Pixels);
        underlays.Spoil(change.Member, change.IsReordered, change.Pixels, cover);
        var isOther = window is { Tree: var tree } && !change.Member.IsWithin(tree);
        Span<SKRectI> outside = stackalloc SKRectI[4];
        for (var i = change.From; i < change.To; i++)
        {
            var pixels = Damage.PixelsOf(measurer.Reaches[i], screen);
            if (cover is not var (_, hidden) || !pixels.IntersectsWith(hidden))
            {
                Add(pixels);
                continue;
            }
            foreach (var part in outside[..Damage.Outside(pixels, hidden, outside)])
                Add(part);
        }

        void Add(SKRectI pixels)
        {
            damage.Add(pixels);
            if (isOther)
                otherDamage.Add(pixels);
        }
    }
}
