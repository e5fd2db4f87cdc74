namespace Rolvex;

/// <summary>
/// The one object of a type for the whole process, read with the same words as <see cref="SceneSingleton{T}"/>.
/// With a maker it is made on first use, and made again once a component it held has been destroyed; a maker that
/// gives null leaves it absent for now and is asked again next time. Without a maker it holds what was set until it
/// is cleared. The singleton bases hold theirs <see cref="ForBase"/>: found or made on the main thread, and never
/// made again once it has gone.
/// </summary>
public sealed class ProcessSingleton<T>
    where T : class
{
    readonly string absence;
    readonly Func<T?>? make;

    // Set for a singleton base, whose name the developer-error line gives.
    readonly string? baseName;

    // Full barriers: a worker thread may ask for the object that the main thread registered.
    volatile T? current;
    volatile bool quitting;

    public ProcessSingleton(string absence, Func<T?>? make = null)
        : this(absence, make, baseName: null) { }

    ProcessSingleton(string absence, Func<T?>? make, string? baseName)
    {
        this.absence = absence;
        this.make = make;
        this.baseName = baseName;
    }

    /// <summary>
    /// Null only while it cannot be made, or has not been set; a base's object also once the application quits. For a
    /// base, a worker thread that asks first waits for the main thread.
    /// </summary>
    public T? OrNull => baseName is null ? Held ?? (current = make?.Invoke()) : FoundOrMade();

    public T Required => OrNull ?? throw Absent();

    /// <summary>The one set, found or made before, without looking for one or making one.</summary>
    public T? Held =>
        baseName is null ? (current is Component { IsDestroyed: true } ? null : current)
        : quitting ? null
        : current;

    public void Set(T? value) => current = value;

    /// <summary>
    /// Forgets the object only when it is the one held, so that a successor already set stays. A base's object
    /// outlives every scene, so its end means that the application is quitting: none is made again.
    /// </summary>
    public void Clear(T leaving)
    {
        if (current != leaving)
            return;
        if (baseName is null)
            current = null;
        else
            quitting = true;
    }

    /// <summary>The holder of the one component or data asset of a singleton base, which the supplier makes.</summary>
    internal static ProcessSingleton<T> ForBase(string baseName, Func<T> supply) =>
        new($"{typeof(T).Name} is gone: the application is quitting, or it cannot be made here.", supply, baseName);

    /// <summary>The error that <see cref="Required"/> raises when there is none.</summary>
    internal InvalidOperationException Absent() => new(absence);

    /// <summary>The creation hook of a singleton base: the first object registered is the one; any other is destroyed.</summary>
    internal void OnCreated(object created)
    {
        if (created is T own)
        {
            MainThreadDispatcher.Invoke(() => Register(own), runImmediately: true);
            return;
        }

        EngineLog.Error(
            "[{0}] Developer error  - {0} template argument type should be its own type! Make sure you have {1} : {0}<{1}>",
            baseName,
            typeof(T)
        );
    }

    // The lines below keep the "[SingletonHelper]" prefix that the log's readers and filters know.
    T? FoundOrMade()
    {
        if (quitting)
        {
            EngineLog.Warning(
                "[SingletonHelper] Instance '{0}' already destroyed on application quit. Won't create again - returning null.",
                typeof(T)
            );
            return null;
        }

        if (current == null)
            MainThreadDispatcher.InvokeAndWait(FindOrCreate);
        return current;
    }

    void Register(T created)
    {
        if (current == null)
            Adopt(created);
        else if (current != created)
            DestroyDuplicates([created]);
    }

    void FindOrCreate()
    {
        if (current != null)
            return;

        List<T> loaded = [.. Runtime.Exists ? Scenes.FindAll<T>(includeInactive: true) : [], .. DataAsset.FindAll<T>()];
        if (loaded.Count > 1)
            DestroyDuplicates(loaded[1..]);

        if (loaded.Count > 0)
            Adopt(loaded[0]);
        else if (Runtime.Exists)
            Adopt(make?.Invoke());
        else
            EngineLog.Error(
                "[SingletonHelper] Creating a new {0} singleton is only allowed when the application is running!",
                typeof(T)
            );
    }

    void Adopt(T? instance)
    {
        current = instance;

        // Only whole root objects are kept, so the mark goes on every object up to the root.
        for (var holder = (instance as Component)?.Transform; holder != null; holder = holder.Parent)
            holder.Object.KeepAcrossScenes();
    }

    static void DestroyDuplicates(List<T> duplicates)
    {
        EngineLog.Error(
            "[SingletonHelper] Something went really wrong  - there should never be more than 1 {0} singleton!",
            typeof(T)
        );
        foreach (var duplicate in duplicates)
        {
            (duplicate as Component)?.Destroy();
            (duplicate as DataAsset)?.Destroy();
        }
    }
}
