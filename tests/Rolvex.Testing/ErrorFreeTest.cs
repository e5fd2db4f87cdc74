using Xunit;

namespace Rolvex.Testing;

/// <summary>Also fails when the engine has logged an error.</summary>
public abstract class ErrorFreeTest : HostedTest
{
    public override void Dispose()
    {
        base.Dispose();
        Assert.Empty(host.Errors);
        GC.SuppressFinalize(this);
    }
}
