namespace Rolvex.Tests;

/// <summary>A marble for a camera to follow, which moves only when the test moves it.</summary>
public abstract class CameraTest : IDisposable
{
    protected readonly HeadlessHost host = new();
    protected readonly Ball marble = SceneObject.Template("Marble").Add<Ball>();

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Settle() => host.RunSeconds(5);
}
