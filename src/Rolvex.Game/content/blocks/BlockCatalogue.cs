using System.Reflection;

namespace Rolvex.Content;

/// <summary>Every block design of the game: those of all classes marked <see cref="BlocksAttribute"/>.</summary>
public static class BlockCatalogue
{
    public static IReadOnlyList<BlockDesign> All { get; } =
    [
        .. typeof(BlockCatalogue)
            .Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(BlocksAttribute), inherit: false))
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .SelectMany(field =>
                field.GetValue(null) switch
                {
                    BlockDesign design => [design],
                    IEnumerable<BlockDesign> family => family,
                    _ => [],
                }
            )
            .OrderBy(design => design.Name, StringComparer.Ordinal),
    ];
}
