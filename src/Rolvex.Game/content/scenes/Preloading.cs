using System.Security.Cryptography;

namespace Rolvex.Content;

/// <summary>Makes, on other cores and while the window opens, what the first scenes would otherwise wait for.</summary>
public static class Preloading
{
    /// <summary>
    /// Every job is something made once on first use, so the game may get to it first or wait for it.
    /// </summary>
    public static void Start()
    {
        Painter.PaintsAhead = true;
        Run(() => SkyShapes.Texture.Prepare(), () => Palette.Texture.Prepare());
        Run(() => RecordJson.TryRead<BlockTypeDto>("{}"), () => RecordJson.TryRead<SegmentDto>("{}"));
        Run(BlockCatalogue.BuildInParallel);
        // Every log line records where it came from, and the first has to open the symbol files.
        Run(() => LogCallstack.Capture(), () => SHA256.HashData([]));
    }

    // A job that fails here fails again where the game needs its result, and is reported there.
    static void Run(params Action[] jobs) =>
        Task.Factory.StartNew(() => Array.ForEach(jobs, job => job()), TaskCreationOptions.LongRunning);
}
