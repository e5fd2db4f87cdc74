namespace Rolvex;

/// <summary>The objectives of all levels, in order.</summary>
public sealed class ObjectivesArray
{
    public LevelObjectiveDto[] objectives = [];
}
