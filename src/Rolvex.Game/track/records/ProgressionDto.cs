namespace Rolvex;

/// <summary>The levels of the game, in order.</summary>
public sealed class ProgressionDto
{
    public LevelArray progression = new();
}
