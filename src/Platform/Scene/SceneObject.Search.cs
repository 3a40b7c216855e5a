namespace Poker.Platform;

public sealed partial class SceneObject
{
    /// <summary>The object's first component of a type; a destroyed object has none.</summary>
    public T? Get<T>() where T : class
    {
        if (IsDestroyed)
            return null;
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The first such component in the object's tree, shown or hidden, which the template is known to have.</summary>
    public T Require<T>() where T : class =>
        GetInChildren<T>() ?? throw new InvalidOperationException($"'{this}' holds no {typeof(T).Name}.");

    /// <summary>The first such component of the object or its descendants, shown or hidden.</summary>
    public T? GetInChildren<T>() where T : class => Get<T>() ?? GetAllInChildren<T>().FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>() where T : class =>
        Tree().Where(member => !member.IsDestroyed).SelectMany(member => member.components).OfType<T>();

    /// <summary>The nearest such component of the object or its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Whether this is <paramref name="ancestor"/> or one of its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The object and its descendants, each before its children.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var member))
        {
            yield return member;
            for (var i = member.children.Count - 1; i >= 0; i--)
                waiting.Push(member.children[i]);
        }
    }

    internal T? FindActive<T>() where T : class
    {
        if (!IsActive)
            return null;
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindActive<T>();
        return found;
    }
}
