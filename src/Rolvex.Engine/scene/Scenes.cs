namespace Rolvex.Engine;

/// <summary>Scenes by name. Loading one destroys every root object that is not kept across scenes.</summary>
public static class Scenes
{
    static SceneGraph Graph => Runtime.Current.Graph;

    /// <summary>The name of the running scene; empty before the first.</summary>
    public static string ActiveName => Graph.ActiveScene;
    public static IReadOnlyList<SceneObject> Roots => Graph.Roots;

    /// <summary>The builder creates the scene's objects; their callbacks begin only once it has returned.</summary>
    public static void Register(string name, Action build) => Graph.Register(name, build);

    /// <summary>Switches at the start of the next frame, or later if the result's activation is held back.</summary>
    public static SceneLoad Load(string name) => Graph.BeginLoad(name);

    /// <summary>The first match on an active object.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        for (int i = 0; i < Roots.Count; i++)
            if ((includeInactive || Roots[i].Active) && Roots[i].GetInChildren<T>(includeInactive) is { } match)
                return match;
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in Roots)
            if (includeInactive || root.Active)
                root.Collect(found, includeInactive);
        return found;
    }
}
