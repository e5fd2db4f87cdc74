namespace Rolvex.Tests;

/// <summary>A marble for a camera to follow, which moves only when the test moves it.</summary>
public abstract class CameraTest : HostedTest
{
    protected readonly Ball marble;

    protected CameraTest() => marble = SceneObject.Template("Marble").Add<Ball>();

    protected void Settle() => host.RunSeconds(5);
}
