using System.Reflection;

namespace Rolvex.Content;

/// <summary>Every block design of the game: those of all classes marked <see cref="BlocksAttribute"/>.</summary>
public static class BlockCatalogue
{
    const int MostThreads = 3;

    public static IReadOnlyList<BlockDesign> All =>
        field ??= [.. Classes().SelectMany(DesignsOf).OrderBy(design => design.Name, StringComparer.Ordinal)];

    /// <summary>Does the work that <see cref="All"/> would, several classes at a time.</summary>
    public static void BuildInParallel() =>
        Parallel.ForEach(Classes(), new() { MaxDegreeOfParallelism = MostThreads }, type => DesignsOf(type));

    static IEnumerable<Type> Classes() =>
        typeof(BlockCatalogue)
            .Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(BlocksAttribute), inherit: false));

    // Finished at once, so that the next class can use the memory that this one drew in.
    static List<BlockDesign> DesignsOf(Type type)
    {
        List<BlockDesign> designs =
        [
            .. type.GetFields(BindingFlags.Public | BindingFlags.Static)
                .SelectMany(field =>
                    field.GetValue(null) switch
                    {
                        BlockDesign design => [design],
                        IEnumerable<BlockDesign> family => family,
                        _ => [],
                    }
                ),
        ];
        designs.ForEach(design => design.Finish());
        return designs;
    }
}
