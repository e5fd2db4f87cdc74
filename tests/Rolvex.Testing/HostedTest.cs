namespace Rolvex.Testing;

/// <summary>
/// Gives each test a running engine. A derived class's field initialisers run before the host exists, so it makes its
/// scene objects in its constructor.
/// </summary>
public abstract class HostedTest : IDisposable
{
    protected readonly HeadlessHost host = new();

    public virtual void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }
}
