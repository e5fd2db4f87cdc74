namespace Rolvex;

// INTERIM
public sealed class MaterialManager
{
    public bool isGhostInMaterial() => false;
}
