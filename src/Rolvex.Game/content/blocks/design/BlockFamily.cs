using System.Collections;

namespace Rolvex.Content;

/// <summary>The variants of one kind of block, each made from its key.</summary>
public sealed class BlockFamily<TKey>(string kind, IEnumerable<TKey> keys, Func<TKey, BlockDesign> design)
    : IEnumerable<BlockDesign>
    where TKey : notnull
{
    readonly Dictionary<TKey, BlockDesign> variants = keys.ToDictionary(key => key, design);

    /// <exception cref="KeyNotFoundException">There is no such variant; the message lists those there are.</exception>
    public BlockDesign this[TKey key] =>
        variants.GetValueOrDefault(key)
        ?? throw new KeyNotFoundException($"the kit has no {kind} {key}; it has {string.Join(", ", variants.Keys)}");

    public IEnumerator<BlockDesign> GetEnumerator() => variants.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
