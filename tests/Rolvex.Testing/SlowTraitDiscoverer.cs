using Xunit.Abstractions;
using Xunit.Sdk;

namespace Rolvex.Testing;

/// <summary>Gives a test marked <see cref="SlowAttribute"/> the trait that a filter can leave out.</summary>
public sealed class SlowTraitDiscoverer : ITraitDiscoverer
{
    public const string Category = "Category";
    public const string Slow = "Slow";

    public IEnumerable<KeyValuePair<string, string>> GetTraits(IAttributeInfo traitAttribute) => [new(Category, Slow)];
}
