namespace Rolvex.Desktop;

/// <summary>
/// Gives memory back when nobody notices a short pause: when a scene has been loaded, before its level is built, and
/// once the level's first frame has sent its meshes and pictures to the graphics card.
/// </summary>
public sealed class Housekeeping(FrameRenderer renderer)
{
    string scene = "";
    Track? level;
    bool levelDrawn = true;

    public void BeforeDrawing()
    {
        if (Scenes.ActiveName != scene)
        {
            scene = Scenes.ActiveName;
            Collect();
        }
        if (RaceState.InstanceOrNull?.current_level is not { } current || current == level)
            return;
        level = current;
        levelDrawn = false;
        renderer.ForgetMeshes();
    }

    public void AfterDrawing()
    {
        if (levelDrawn)
            return;
        levelDrawn = true;
        Collect();
    }

    static void Collect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
