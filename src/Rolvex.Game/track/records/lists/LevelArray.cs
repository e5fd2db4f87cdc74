namespace Rolvex;

/// <summary>The levels of a progression, wrapped as every list of a record is.</summary>
public sealed class LevelArray
{
    public List<LevelDto> levels = [];
}
