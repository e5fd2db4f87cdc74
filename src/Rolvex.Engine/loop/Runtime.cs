using System.Collections.Concurrent;

namespace Rolvex.Engine;

/// <summary>The running engine. A host creates one, feeds it input and calls <see cref="RunFrame"/>.</summary>
public sealed class Runtime : IDisposable
{
    // Seeds the cosmetic stream apart from the race's, so that the two never draw the same numbers.
    const int CosmeticSeedMask = 0x5EED_C05;

    static Runtime? current;

    readonly List<EngineSystem> systems = [];
    readonly ConcurrentQueue<Action> posted = [];
    readonly Queue<Action> atFrameEnd = [];
    readonly DataFolderLock dataFolder;
    bool hasQuit;

    /// <summary>Holds the data folder for as long as the runtime runs, before anything can write there.</summary>
    /// <exception cref="DataFolderInUseException">Another game holds the data folder.</exception>
    public Runtime(RuntimeOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("Another runtime is still running.");

        dataFolder = DataFolderLock.Take(options.DataDirectory);
        current = this;
        Options = options;
        StartTimestamp = options.Clock.GetTimestamp();
        Random = Seeded(options.Seed);
        CosmeticRandom = Seeded(options.Seed ^ CosmeticSeedMask);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime has been created.");
    public static bool Exists => current is not null;

    public RuntimeOptions Options { get; }
    public InputFeed Input { get; } = new();

    /// <summary>The size of the game's picture in pixels: the whole window.</summary>
    public (int Width, int Height) ScreenSize { get; set; } = (540, 960);
    public bool IsPaused { get; private set; }
    public bool IsFocused { get; private set; } = true;

    /// <summary>The host goes on running frames while another program has the focus.</summary>
    public bool RunsInBackground { get; set; }

    /// <summary>The game has asked its host to close.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>The hold on the data folder, for this run.</summary>
    internal DataFolderLock DataFolder => dataFolder;

    /// <summary>The race's stream, which a race's rules alone draw from.</summary>
    internal Random Random { get; set; }

    /// <summary>The stream for what no race hangs on: sounds, looks, names, and what is drawn outside a race.</summary>
    internal Random CosmeticRandom { get; }
    internal long StartTimestamp { get; }
    internal Timeline Timeline { get; } = new();
    internal SceneGraph Graph { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal RoutineRunner Routines { get; } = new();

    /// <summary>This runtime's system of that type, made on first use.</summary>
    public T System<T>()
        where T : EngineSystem, new()
    {
        // Systems are read many times a frame, and a runtime never drops one: the one found is kept for this runtime.
        if (SystemOf<T>.Held is { } held && held.Owner == this)
            return held.System;

        var found = systems.OfType<T>().FirstOrDefault();
        if (found is null)
            systems.Add(found = new T());
        SystemOf<T>.Held = new(this, found);
        return found;
    }

    /// <summary>Runs the action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void RequestQuit() => QuitRequested = true;

    public void RunFrame()
    {
        Timeline.BeginFrame();
        Input.BeginFrame();
        Graph.AdvanceLoads();
        Scheduler.StartNewComponents();
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            EngineLog.Guarded(action);

        while (Timeline.TakeStep())
            RunPhysicsStep();

        ForEachSystem(static system => system.BeforeUpdate());
        Scheduler.RunUpdate();
        Routines.Advance();
        ForEachSystem(static system => system.AfterUpdate());
        Scheduler.RunAfterUpdate();
        Scheduler.StartNewComponents();

        while (atFrameEnd.TryDequeue(out var action))
            action();
        ForEachSystem(static system => system.EndFrame());
    }

    /// <summary>Goes to the background or comes back. A host runs no frames in between.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Mixer.Output?.Paused = paused;
        Broadcast(component => component.OnPause(paused));
        if (paused)
            Preferences.Flush();
    }

    public void SetFocused(bool focused)
    {
        if (focused == IsFocused)
            return;

        IsFocused = focused;
        Broadcast(component => component.OnFocus(focused));
    }

    /// <summary>The orderly quit: tells the components, destroys every object and saves the preferences.</summary>
    public void Dispose()
    {
        if (hasQuit)
            return;

        hasQuit = true;
        Broadcast(static component => component.OnQuit());
        Graph.DestroyRoots(spareKept: false);
        ForEachSystem(static system => system.Shutdown());
        dataFolder.Dispose();
        current = null;
    }

    internal void AtFrameEnd(Action action) => atFrameEnd.Enqueue(action);

    void RunPhysicsStep()
    {
        Timeline.InPhysicsStep = true;
        ForEachSystem(static system => system.BeforePhysicsStep());
        Scheduler.RunPhysicsStep();
        ForEachSystem(static system => system.PhysicsStep());
        Timeline.InPhysicsStep = false;
    }

    void ForEachSystem(Action<EngineSystem> hook)
    {
        for (int i = 0; i < systems.Count; i++)
        {
            try
            {
                hook(systems[i]);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    static Random Seeded(int? seed) => seed is { } given ? Rng.Independent(given) : Rng.Independent();

    static void Broadcast(Action<Component> callback)
    {
        foreach (var component in Scenes.FindAll<Component>())
            if (component.IsRunning)
                component.Guarded(callback);
    }
}
