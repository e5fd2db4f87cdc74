/*
 * Checks that systems such as RenderWorld and Physics stay the same through one runtime's frames,
 * and that the next host gets new ones with default settings, by changing AutoSimulation in the
 * first and reading it in the second.
 */
namespace Rolvex.Engine.Tests;

public sealed class RuntimeSystemsTests
{
    [Fact]
    public void Each_runtime_has_systems_of_its_own_that_last_its_whole_run()
    {
        RenderWorld first;
        using (var host = new HeadlessHost())
        {
            first = RenderWorld.Current;
            Physics.AutoSimulation = false;
            host.RunFrames();
            Assert.Same(first, Runtime.Current.System<RenderWorld>());
            Assert.False(Physics.AutoSimulation);
        }

        using var second = new HeadlessHost();
        Assert.NotSame(first, RenderWorld.Current);
        Assert.True(Physics.AutoSimulation);
        Assert.Same(RenderWorld.Current, Runtime.Current.System<RenderWorld>());
    }
}
