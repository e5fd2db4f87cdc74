using Xunit.Abstractions;
using Xunit.Sdk;

namespace Rolvex.Testing;

/// <summary>Finds the tests that get a process of their own. Their attributes name this class.</summary>
public sealed class IsolatedTestDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo attribute
    ) =>
        [
            new IsolatedTestCase(
                diagnostics,
                options.MethodDisplayOrDefault(),
                options.MethodDisplayOptionsOrDefault(),
                method
            ),
        ];
}
