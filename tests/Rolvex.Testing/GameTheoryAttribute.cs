using Xunit;
using Xunit.Sdk;

namespace Rolvex.Testing;

/// <summary>A theory whose rows each run in a fresh copy of the game. Rows hold framework values and enumerations.</summary>
[XunitTestCaseDiscoverer("Rolvex.Testing.IsolatedTestDiscoverer", "Rolvex.Testing")]
public sealed class GameTheoryAttribute : TheoryAttribute;
