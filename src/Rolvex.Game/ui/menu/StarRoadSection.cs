/*
 * Counts as visible exactly while its scene object is active.
 */
namespace Rolvex;

// INTERIM
public sealed class StarRoadSection : Component
{
    public bool IsVisible() => Object.Active;
}
