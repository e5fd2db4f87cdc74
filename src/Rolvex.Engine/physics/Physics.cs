// INTERIM
namespace Rolvex.Engine;

public static class Physics
{
    public static bool AutoSimulation { get; set; } = true;
}
