namespace Rolvex;

// INTERIM
public sealed class PlacePowerupPin : Component
{
    public bool visible { get; set; }
}
