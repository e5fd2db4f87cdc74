/*
 * Carries the level number by which RolvexMenu reads a station's stars.
 */
namespace Rolvex;

// INTERIM
public sealed class MenuStation : Component
{
    public ushort number;

    public bool IsAnimating { get; set; }
}
