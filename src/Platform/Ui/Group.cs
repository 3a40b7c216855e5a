namespace Poker.Platform;

/// <summary>Switches the controls of a whole tree off, or lets clicks through it, while its components keep running.</summary>
public sealed class Group : Component
{
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            NoteHitsMayMove();
        }
    } = true;

    /// <summary>A tree that rays pass through is not there for the pointer: letting them through again brings it into view.</summary>
    public bool BlocksRays
    {
        get;
        set
        {
            if (field != value && Owner is { IsActive: true } tree)
                NoteShown(tree, value);
            field = value;
            NoteHitsMayMove();
        }
    } = true;

    public bool IsShown => Object.Opacity == 1;

    /// <summary>Makes the tree opaque and usable, or invisible and untouchable.</summary>
    public void SetShown(bool shown)
    {
        Object.Opacity = shown ? 1 : 0;
        Interactable = BlocksRays = shown;
    }

    static void NoteShown(SceneObject tree, bool shown)
    {
        foreach (var area in tree.GetAllInChildren<HitArea>().Where(area => area.IsEnabled))
        {
            if (shown)
                area.NoteChanged();
            else
                Runtime.Input.NoteGone(area);
        }
    }
}
