using Xunit;
using Xunit.Sdk;

namespace Rolvex.Testing;

/// <summary>A theory whose rows each run in a process of their own.</summary>
[XunitTestCaseDiscoverer("Rolvex.Testing.IsolatedTestDiscoverer", "Rolvex.Testing")]
public sealed class GameTheoryAttribute : TheoryAttribute;
