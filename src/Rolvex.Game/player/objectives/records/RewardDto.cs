namespace Rolvex;

/// <summary>The record of one reward.</summary>
public sealed class RewardDto
{
    public string type = "";
    public int amount;
}
