namespace Rolvex;

/// <summary>What the foundation needs done once, on the main thread, when the application starts.</summary>
public static class CoreLibrary
{
    public static void Start()
    {
        LogProcessor.Start();
        MainThreadDispatcher.Start();
    }
}
