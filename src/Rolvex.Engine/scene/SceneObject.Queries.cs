namespace Rolvex.Engine;

// Finding components, by class or by interface. Searches go depth first, in hierarchy order.
public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The first match on this object or below it, skipping children that are switched off.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
            if ((includeInactive || child.Object.active) && child.Object.GetInChildren<T>(includeInactive) is { } match)
                return match;
        return null;
    }

    /// <summary>The first match on this object or the nearest ancestor that has one.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>Every match on this object and below it, skipping children that are switched off.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    public void Collect<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);

        foreach (var child in Transform.Children)
            if (includeInactive || child.Object.active)
                child.Object.Collect(found, includeInactive);
    }
}
