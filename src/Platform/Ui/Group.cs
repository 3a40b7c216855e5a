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

    public bool BlocksRays
    {
        get;
        set
        {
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
}
