namespace Poker.Platform;

/// <summary>Makes its object's rectangle catch clicks and rays.</summary>
public class HitArea : Component
{
    /// <summary>When the area last came into view, moved under the pointer or began to do something else.</summary>
    internal double SteadySince { get; private set; } = double.NegativeInfinity;

    /// <summary>
    /// Says that the area now shows or does something else than it did, so that a press which the player aimed at what it was
    /// takes nothing for a while. Coming into view, and moving under a pointer at rest, say so by themselves.
    /// </summary>
    public void NoteChanged()
    {
        if (IsEnabled)
            SteadySince = Runtime.Clock.RealTime;
    }
}

/// <summary>A hit area that also stops rays, so that nothing behind it can be reached.</summary>
public sealed class Blocker : HitArea;

/// <summary>The one hit test, for clicks and rays alike.</summary>
static class HitTest
{
    /// <summary>Adds the hits in a tree, front to back, and says whether a blocker ended the search.</summary>
    public static bool Collect(SceneObject member, Vector2 pointInParent, List<SceneObject> hits)
    {
        if (!member.IsActive)
            return false;

        // One look at the components serves every question below: the hover asks again whenever anything moved, which an animation
        // does every frame, and a search by type for each would cost more than the rest of the test.
        var (group, area, isBlocker) = ((Group?)null, (HitArea?)null, false);
        var components = member.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            group ??= component as Group;
            area ??= component as HitArea;
            isBlocker |= component is Blocker;
        }
        if (group is { BlocksRays: false } || !Matrix3x2.Invert(member.LocalToParent, out var toLocal))
            return false;
        var point = Vector2.Transform(pointInParent, toLocal);
        var isInside = Math.Abs(point.X) <= member.Size.X / 2 && Math.Abs(point.Y) <= member.Size.Y / 2;
        if (member.ClipsChildren && !isInside)
            return false;

        var children = member.BackToFront;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Collect(children[i], point, hits))
                return true;
        }

        if (!isInside || area is null)
            return false;
        hits.Add(member);
        return isBlocker;
    }
}
