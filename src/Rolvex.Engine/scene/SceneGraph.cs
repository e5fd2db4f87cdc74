/*
 * Queues scene loads and carries out the switch. BeginLoad only records the request; AdvanceLoads
 * picks the first load that allows activation, and SwitchTo destroys the old roots and runs the
 * builder. While IsBuilding is set, new roots count as inactive, so their callbacks wait until the
 * builder has returned.
 */
namespace Rolvex.Engine;

/// <summary>Owns the root objects and switches scenes.</summary>
sealed class SceneGraph
{
    readonly Dictionary<string, Action> builders = [];
    readonly List<SceneLoad> loads = [];

    public List<SceneObject> Roots { get; } = [];
    public string ActiveScene { get; private set; } = "";
    public bool IsBuilding { get; private set; }

    public void AddRoot(SceneObject root) => Roots.Add(root);

    public void RemoveRoot(SceneObject root) => Roots.Remove(root);

    public void Register(string name, Action build) => builders[name] = build;

    public SceneLoad BeginLoad(string name)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

        loads.Add(new SceneLoad(name));
        return loads[^1];
    }

    /// <summary>Activates at most one scene, so that every scene gets a frame.</summary>
    public void AdvanceLoads()
    {
        foreach (var load in loads)
            load.Progress = SceneLoad.ReadyProgress;

        if (loads.Find(static load => load.AllowActivation) is not { } next)
            return;

        loads.Remove(next);
        SwitchTo(next.Name);
        next.Progress = 1;
    }

    public void DestroyRoots(bool spareKept)
    {
        // Works on a snapshot, because DestroyNow takes each root out of Roots.
        foreach (var root in Roots.ToArray())
            if (!spareKept || !root.KeptAcrossScenes)
                root.DestroyNow();
    }

    void SwitchTo(string name)
    {
        DestroyRoots(spareKept: true);
        ActiveScene = name;

        IsBuilding = true;
        EngineLog.Guarded(builders[name]);
        IsBuilding = false;

        // FindAll updates the activity of all roots before the first callback runs, so a callback
        // in one new root already sees the others as active.
        foreach (var root in Roots.FindAll(root => root.PropagateActivity()))
            root.NotifyComponents();
    }
}
