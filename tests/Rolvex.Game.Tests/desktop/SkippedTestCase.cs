using Xunit.Abstractions;
using Xunit.Sdk;

namespace Rolvex.Tests;

/// <summary>A test that cannot run here, named with the reason why.</summary>
public sealed class SkippedTestCase : XunitTestCase
{
    [Obsolete("For the test runner's deserialiser.")]
    public SkippedTestCase() { }

    public SkippedTestCase(
        IMessageSink diagnostics,
        TestMethodDisplay display,
        TestMethodDisplayOptions options,
        ITestMethod method
    )
        : base(diagnostics, display, options, method) { }

    protected override void Initialize()
    {
        base.Initialize();
        DisplayName = $"{DisplayName} (skipped: {SkipReason})";
    }
}
