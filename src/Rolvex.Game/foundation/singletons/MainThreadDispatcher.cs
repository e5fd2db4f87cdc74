namespace Rolvex;

/// <summary>Hands actions from any thread to the main thread, which runs them once per frame.</summary>
public sealed class MainThreadDispatcher : SingletonComponent<MainThreadDispatcher>
{
    static volatile Thread? mainThread;
    static readonly Queue<Action> actions = [];

    public static bool IsMainThread => Thread.CurrentThread == mainThread;

    public static bool IsMainThreadKnown => mainThread != null;

    // An action that throws ends this frame's drain; the rest wait for the next.
    protected override void OnUpdate()
    {
        while (TakeNext() is { } action)
            action();
    }

    public static void Invoke(Action action, bool runImmediately = false)
    {
        if (runImmediately && IsMainThread)
        {
            action();
            return;
        }

        lock (actions)
            actions.Enqueue(action);
    }

    /// <summary>Returns once the main thread has run the action, whether or not the action threw there.</summary>
    public static void InvokeAndWait(Action action)
    {
        AssertValidMainThread();
        var done = new TaskCompletionSource();
        Invoke(RunAndSignal, runImmediately: true);
        done.Task.Wait();

        void RunAndSignal()
        {
            try
            {
                action();
            }
            finally
            {
                done.SetResult();
            }
        }
    }

    public static void AssertValidMainThread()
    {
        if (!IsMainThreadKnown)
            throw new InvalidOperationException($"{nameof(MainThreadDispatcher)} has not been initialized.");
    }

    internal static void Start()
    {
        mainThread = Thread.CurrentThread;
        GetInstance();
    }

    static Action? TakeNext()
    {
        lock (actions)
            return actions.TryDequeue(out var action) ? action : null;
    }
}
