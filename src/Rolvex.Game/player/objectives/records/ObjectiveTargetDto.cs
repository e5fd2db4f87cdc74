namespace Rolvex;

/// <summary>The record of one target; its name says which of the other fields it uses.</summary>
public sealed class ObjectiveTargetDto
{
    public string name = "";
    public PowerupArray powerups = new();
    public string powerup = "";

    /// <summary>A time in hundredths of a second, or a number of crowns, uses or power-ups.</summary>
    public long value;
}
