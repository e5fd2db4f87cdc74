namespace Rolvex;

// The debug view of where each block's path comes in and goes out. An exit lies where the next block's entry does,
// so it is drawn larger, round the entry, rather than under it.
public sealed partial class Track
{
    const float BlockEntryRadius = 0.35f;
    const float BlockExitRadius = 0.5f;
    const string BlockEndsName = "BlockEnds";

    static readonly Color BlockEntryColour = new(0, 0, 1);
    static readonly Color BlockExitColour = new(1, 0, 0);

    /// <summary>Every level shows its block ends while this is on; the debug keys switch it.</summary>
    public static bool ShowsBlockEnds { get; private set; }

    public static void ToggleBlockEnds(Track? shown)
    {
        ShowsBlockEnds = !ShowsBlockEnds;
        shown?.ShowBlockEnds();
    }

    void ShowBlockEnds()
    {
        Transform.Find(BlockEndsName)?.Object.DestroyNow();
        if (!ShowsBlockEnds)
            return;

        SceneObject view = Object.AddChild(BlockEndsName);
        view.Layer = Layers.Named(TrackLayer);
        var spheres = view.Add<WireSpheres>().Spheres;
        foreach (Block block in allBLocks)
            if (block.path is { } path)
            {
                spheres.Add(new(path.inPos(), BlockEntryRadius, BlockEntryColour));
                spheres.Add(new(path.outPos(), BlockExitRadius, BlockExitColour));
            }
    }
}
