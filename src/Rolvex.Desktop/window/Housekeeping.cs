namespace Rolvex.Desktop;

/// <summary>
/// Gives memory back when nobody notices a short pause: when a scene has been loaded, before its level is built,
/// once the level's first frame has sent its meshes and pictures to the graphics card (and, in a race, every look it
/// can show has been drawn once), and once more when the scene has settled.
/// </summary>
/// <remarks>
/// A scene goes on making things for a moment after its first frame: pictures painted on other cores, the blocks of
/// the catalogue, the replies of services. Megabytes of that are garbage by the time the frames go quiet, and nothing
/// would collect them until the next level.
/// </remarks>
public sealed class Housekeeping(FrameRenderer renderer)
{
    /// <summary>A frame that allocates less than this is quiet.</summary>
    const long QuietFrameBytes = 64 << 10;

    /// <summary>Half a second of quiet frames at the usual rate: the scene has made what it makes.</summary>
    const int QuietFramesToSettle = 30;

    /// <summary>Less garbage than this since the last collection is not worth a pause.</summary>
    const long GarbageWorthAPause = 4 << 20;

    string scene = "";
    Track? level;
    bool levelDrawn = true;
    bool settling;
    int quietFrames;
    long allocatedByLastFrame;
    long allocatedAtCollection;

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

    /// <summary>
    /// After a frame has been drawn; true when it was a level's first, whose time went on loading the level rather
    /// than on play.
    /// </summary>
    public bool AfterDrawing()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        var byThisFrame = allocated - allocatedByLastFrame;
        allocatedByLastFrame = allocated;
        if (!levelDrawn)
        {
            levelDrawn = true;
            // The first frame has made the shaders this level draws with. A race makes the rest now, behind the
            // curtain, rather than when an effect first shows; the tower keeps the memory that would cost.
            if (scene == SceneNames.MainGame)
                renderer.Rehearse();
            ReleaseShaderCompiler();
            Collect();
            return true;
        }
        if (!settling)
            return false;
        quietFrames = byThisFrame < QuietFrameBytes ? quietFrames + 1 : 0;
        if (quietFrames < QuietFramesToSettle)
            return false;
        if (allocated - allocatedAtCollection >= GarbageWorthAPause)
        {
            ReleaseShaderCompiler();
            Collect();
        }
        settling = false;
        return false;
    }

    void Collect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
        allocatedAtCollection = GC.GetTotalAllocatedBytes();
        settling = true;
        quietFrames = 0;
    }

    /// <summary>
    /// Once it has compiled a shader, the driver keeps megabytes for compiling the next. A level makes the shaders it
    /// draws with in its first frame; a later frame that needs one more waits while the driver makes them again.
    /// </summary>
    static void ReleaseShaderCompiler() => Gl.ReleaseShaderCompiler();
}
