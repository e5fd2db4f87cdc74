using Xunit.Sdk;

namespace Rolvex.Tests;

/// <summary>A table of cases that needs an X display.</summary>
[XunitTestCaseDiscoverer("Rolvex.Tests.DisplayTestDiscoverer", "Rolvex.Game.Tests")]
sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute() => Skip = DisplayFactAttribute.WhyNoDisplay();
}
