namespace Rolvex;

/// <summary>Finds or makes the one component or data asset of a type, always on the main thread.</summary>
public static class SingletonHelper<T>
    where T : class
{
    static volatile T? _instance;
    static volatile bool applicationIsQuitting;

    /// <summary>Makes the instance when none is loaded.</summary>
    public static Func<T>? Supplier { get; set; }

    /// <summary>The same as <see cref="OrNull"/>.</summary>
    public static T? Instance => OrNull;

    /// <summary>Null once the application quits. A worker thread that asks first waits for the main thread.</summary>
    public static T? OrNull
    {
        get
        {
            if (applicationIsQuitting)
            {
                EngineLog.Warning(
                    "[SingletonHelper] Instance '{0}' already destroyed on application quit. Won't create again - returning null.",
                    typeof(T)
                );
                return null;
            }

            if (_instance == null)
                MainThreadDispatcher.InvokeAndWait(FindOrCreate);
            return _instance;
        }
    }

    public static T Required => OrNull ?? throw Gone();

    /// <summary>The registered instance, without looking for one or making one.</summary>
    public static T? Registered => applicationIsQuitting ? null : _instance;

    /// <summary>The first object registered becomes the instance; any other is destroyed.</summary>
    public static void Register(T created)
    {
        if (_instance == null)
            Adopt(created);
        else if (_instance != created)
            DestroyDuplicates([created]);
    }

    /// <summary>
    /// The instance outlives every scene, so its end means that the application is quitting: none is made again.
    /// </summary>
    public static void Clear(T leaving)
    {
        if (leaving == _instance)
            applicationIsQuitting = true;
    }

    /// <summary>The creation hook of the singleton base with this name.</summary>
    internal static void OnCreated(object created, string baseName)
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

    internal static InvalidOperationException Gone() =>
        new($"{typeof(T).Name} is gone: the application is quitting, or it cannot be made here.");

    static void FindOrCreate()
    {
        if (_instance != null)
            return;

        List<T> loaded = [.. Runtime.Exists ? Scenes.FindAll<T>(includeInactive: true) : [], .. DataAsset.FindAll<T>()];
        if (loaded.Count > 1)
            DestroyDuplicates(loaded[1..]);

        if (loaded.Count > 0)
            Adopt(loaded[0]);
        else if (Runtime.Exists)
            Adopt(Supplier?.Invoke());
        else
            EngineLog.Error(
                "[SingletonHelper] Creating a new {0} singleton is only allowed when the application is running!",
                typeof(T)
            );
    }

    static void Adopt(T? instance)
    {
        _instance = instance;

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
