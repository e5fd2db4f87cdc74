using Xunit.Abstractions;
using Xunit.Sdk;

namespace Rolvex.Tests;

/// <summary>
/// Finds the tests that need an X display. Where there is none, each is skipped with the reason in its name: the
/// runner's usual output lists a skipped test by its name alone.
/// </summary>
public sealed class DisplayTestDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    readonly FactDiscoverer facts = new(diagnostics);
    readonly TheoryDiscoverer theories = new(diagnostics);

    public IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions discoveryOptions,
        ITestMethod testMethod,
        IAttributeInfo factAttribute
    )
    {
        if (factAttribute.GetNamedArgument<string>(nameof(FactAttribute.Skip)) is not null)
            return
            [
                new SkippedTestCase(
                    diagnostics,
                    discoveryOptions.MethodDisplayOrDefault(),
                    discoveryOptions.MethodDisplayOptionsOrDefault(),
                    testMethod
                ),
            ];
        return testMethod.Method.GetParameters().Any()
            ? theories.Discover(discoveryOptions, testMethod, factAttribute)
            : facts.Discover(discoveryOptions, testMethod, factAttribute);
    }
}
