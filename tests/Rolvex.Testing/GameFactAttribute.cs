using Xunit;
using Xunit.Sdk;

namespace Rolvex.Testing;

/// <summary>A fact that runs in a process of its own, and so with fresh statics.</summary>
[XunitTestCaseDiscoverer("Rolvex.Testing.IsolatedTestDiscoverer", "Rolvex.Testing")]
public sealed class GameFactAttribute : FactAttribute;
