namespace Rolvex.Engine;

/// <summary>
/// Runs the engine without a window, as fast as it goes, with scripted input, a set clock and a seed.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    // A whole campaign logs for hours of game time: every warning and error stays, but only the latest info lines.
    const int InfoLinesKept = 4096;

    readonly Lock logLock = new();
    readonly LinkedList<LogLine> log = [];
    readonly Queue<LinkedListNode<LogLine>> infoLines = [];
    readonly string? temporaryDirectory;

    /// <summary>Without a data folder the host uses a temporary one, which it removes again.</summary>
    public HeadlessHost(
        int seed = 1,
        string? dataDirectory = null,
        HttpMessageHandler? network = null,
        string? resourceDirectory = null
    )
    {
        dataDirectory ??= temporaryDirectory = Directory.CreateTempSubdirectory("rolvex-").FullName;
        var options = new RuntimeOptions
        {
            DataDirectory = dataDirectory,
            Seed = seed,
            Clock = Clock,
            Network = network,
        };
        Runtime = new Runtime(options with { ResourceDirectory = resourceDirectory ?? options.ResourceDirectory });
        EngineLog.Logged += Keep;
    }

    public Runtime Runtime { get; }
    public SimulatedClock Clock { get; } = new();

    /// <summary>What has been logged, in order: every warning and error, and the latest info lines.</summary>
    public IReadOnlyList<LogLine> Log
    {
        get
        {
            lock (logLock)
                return [.. log];
        }
    }

    public IEnumerable<LogLine> Errors => Log.Where(line => line.IsError);

    public void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Advance(FrameTime);
            Runtime.RunFrame();
        }
    }

    public void RunSeconds(float seconds) => RunFrames(FramesIn(seconds));

    /// <summary>Runs until the condition holds; false when it did not within so many unscaled seconds.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 10)
    {
        for (int left = FramesIn(maxSeconds); !condition(); left--)
        {
            if (left <= 0)
                return false;
            RunFrames();
        }
        return true;
    }

    /// <summary>Builds a scene as loading it would, and runs its first frame.</summary>
    public void Open(Action buildScene)
    {
        const string name = "Untitled";
        Scenes.Register(name, buildScene);
        Scenes.Load(name);
        RunFrames();
    }

    public void Tap(Vector2 screenPoint) => Drag(screenPoint, screenPoint, frames: 2);

    public void Drag(Vector2 from, Vector2 to, int frames = 15)
    {
        Runtime.Input.MovePointer(from);
        Runtime.Input.SetPointerDown(true);
        RunFrames();
        for (int i = 1; i <= frames; i++)
        {
            Runtime.Input.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            RunFrames();
        }
        Runtime.Input.SetPointerDown(false);
        RunFrames();
    }

    public void TurnWheel(Vector2 screenPoint, float notches)
    {
        Runtime.Input.MovePointer(screenPoint);
        Runtime.Input.TurnWheel(notches);
        RunFrames();
    }

    public void PressKey(Key key)
    {
        Runtime.Input.SetKeyDown(key, true);
        Runtime.Input.SetKeyDown(key, false);
        RunFrames(2);
    }

    public void Type(string text)
    {
        foreach (char character in text)
            Runtime.Input.Type(character);
        RunFrames();
    }

    /// <summary>Goes to the background, lets the wall clock run on, and comes back.</summary>
    public void LeaveFor(TimeSpan time)
    {
        Runtime.SetFocused(false);
        Runtime.SetPaused(true);
        Clock.Advance(time);
        Runtime.SetPaused(false);
        Runtime.SetFocused(true);
    }

    public void Dispose()
    {
        Runtime.Dispose();
        EngineLog.Logged -= Keep;
        if (Directory.Exists(temporaryDirectory))
            Directory.Delete(temporaryDirectory, recursive: true);
    }

    void Keep(LogLine line)
    {
        lock (logLock)
        {
            var kept = log.AddLast(line);
            if (line.Level != LogLevel.Info)
                return;
            infoLines.Enqueue(kept);
            if (infoLines.Count > InfoLinesKept)
                log.Remove(infoLines.Dequeue());
        }
    }

    static int FramesIn(float seconds) => Maths.RoundToInt(seconds * Time.FramesPerSecond);
}
