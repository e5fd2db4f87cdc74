namespace Rolvex;

/// <summary>
/// The orderly quit: lets go of what outlives scenes, one step a frame, and then closes the application.
/// </summary>
public sealed class ClosingGame : Component
{
    const int DestroyFrame = 0;
    const int CollectFrame = 2;
    const int QuitFrame = 3;

    int counter;

    // The frame between the first two is when the renderer frees what is no longer drawn.
    protected override void OnAfterUpdate()
    {
        switch (counter++)
        {
            case DestroyFrame:
                DestroyKeptObjects();
                break;
            case CollectFrame:
                GC.Collect();
                break;
            case QuitFrame:
                Runtime.Current.RequestQuit();
                break;
        }
    }

    // The services stay: they must still be there to hear the quit, or their queues would not be saved.
    static void DestroyKeptObjects()
    {
        foreach (var root in Scenes.Roots)
            if (root.KeptAcrossScenes && root.GetInChildren<Services>() is null)
                root.Destroy();
    }
}
