using System.Diagnostics.CodeAnalysis;

namespace Poker.Platform;

/// <summary>An object or a component: something that can be destroyed while references to it remain.</summary>
public interface ISceneNode
{
    bool IsDestroyed { get; }
}

/// <summary>Presence tests under which a destroyed node counts as absent.</summary>
public static class SceneNode
{
    public static bool IsAlive([NotNullWhen(true)] this ISceneNode? node) => node is { IsDestroyed: false };

    /// <summary>The node, or null once it is destroyed.</summary>
    public static T? Live<T>(this T? node) where T : class, ISceneNode => node.IsAlive() ? node : null;
}
