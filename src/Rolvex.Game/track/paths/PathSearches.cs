namespace Rolvex;

/// <summary>
/// Numbers the closest-block searches of one run. The count is shared by all the path builders, since the graphs of
/// two builders can share nodes, and it belongs to the run, so that one game's searches never reach the next.
/// </summary>
sealed class PathSearches : EngineSystem
{
    uint latest;

    /// <summary>The tag of a new search. It never takes the largest value, and starts again at 0 after it.</summary>
    public uint Next() => latest = (latest + 1) % uint.MaxValue;
}
