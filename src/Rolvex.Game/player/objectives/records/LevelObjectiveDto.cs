namespace Rolvex;

/// <summary>The record of one objective.</summary>
public sealed class LevelObjectiveDto
{
    public int level;
    public int index;

    /// <summary>The name of a description template.</summary>
    public string description = "";
    public TargetArray targets = new();
    public RewardArray rewards = new();
}
