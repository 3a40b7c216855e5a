namespace Poker.Platform;

/// <summary>What a frame paints: its damage, the new window and the other damage, and the trees whose sprites it bakes ahead.</summary>
/// <remarks>
/// The other damage is what the changes beside the new window's add, if one opens over what the target shows. Good until the next
/// frame is planned.
/// </remarks>
readonly record struct FramePlan(Damage Damage, NewWindow? NewWindow, Damage OtherDamage, IReadOnlyList<SceneObject> ToBakeAhead);

/// <summary>A new tree on the stage itself in front of all that paints where it lies, such as a window that opens, and its pixels.</summary>
/// <remarks>Everything below it there is on the target already, as the last frame left it.</remarks>
readonly record struct NewWindow(SceneObject Tree, SKRectI Pixels);
