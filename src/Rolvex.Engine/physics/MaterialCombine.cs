namespace Rolvex.Engine;

/// <summary>How two materials' values make one. Where the two disagree, the later rule in this list holds.</summary>
public enum MaterialCombine
{
    Average,
    Minimum,
    Maximum,
}
