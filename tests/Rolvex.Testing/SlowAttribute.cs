using Xunit.Sdk;

namespace Rolvex.Testing;

/// <summary>
/// Marks a test that plays for long, a whole race or a journey up the tower, so that the quick run can leave it out:
/// <c>dotnet test Rolvex.slnx --filter "Category!=Slow"</c>.
/// </summary>
[TraitDiscoverer("Rolvex.Testing.SlowTraitDiscoverer", "Rolvex.Testing")]
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Class)]
public sealed class SlowAttribute : Attribute, ITraitAttribute;
