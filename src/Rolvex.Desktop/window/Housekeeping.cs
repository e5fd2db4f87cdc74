namespace Rolvex.Desktop;

/// <summary>Gives the last level's memory back once the next is built, when nobody notices a short pause.</summary>
public sealed class Housekeeping(FrameRenderer renderer)
{
    Track? level;

    public void BeforeDrawing()
    {
        if (RaceState.InstanceOrNull?.current_level is not { } current || current == level)
            return;
        level = current;
        renderer.ForgetMeshes();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
