namespace Poker.Platform;

/// <summary>
/// What a frame paints, as the stage's changes plan it: its damage, the new window if one opens over what the target shows, with
/// what the other changes add to the damage, and the trees whose sprites the frame bakes ahead. Good until the next frame is planned.
/// </summary>
readonly record struct FramePlan(Damage Damage, NewWindow? NewWindow, Damage OtherDamage, IReadOnlyList<SceneObject> ToBakeAhead);

/// <summary>
/// A new tree on the stage itself in front of all that paints where it lies, such as a window that opens, and the pixels that it
/// repaints whole. Everything below it there is on the target already, as the last frame left it.
/// </summary>
readonly record struct NewWindow(SceneObject Tree, SKRectI Pixels);
