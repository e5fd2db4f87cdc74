namespace Rolvex;

/// <summary>A list of power-up names.</summary>
public sealed class PowerupArray
{
    public string[] powerups = [];
}
