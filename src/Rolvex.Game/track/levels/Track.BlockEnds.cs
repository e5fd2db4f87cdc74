namespace Rolvex;

// The debug view of where each block's path comes in and goes out.
public sealed partial class Track
{
    const float BlockEndRadius = 0.35f;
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
                spheres.Add(new(path.inPos(), BlockEndRadius, BlockEntryColour));
                spheres.Add(new(path.outPos(), BlockEndRadius, BlockExitColour));
            }
    }
}
