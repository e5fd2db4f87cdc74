using Xunit;
using Xunit.Sdk;

namespace Rolvex.Testing;

/// <summary>A fact that runs in a fresh copy of the game, with every static as it is at process start.</summary>
[XunitTestCaseDiscoverer("Rolvex.Testing.IsolatedTestDiscoverer", "Rolvex.Testing")]
public sealed class GameFactAttribute : FactAttribute;
