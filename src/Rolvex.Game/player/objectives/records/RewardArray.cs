namespace Rolvex;

/// <summary>The rewards of one objective; read and ignored.</summary>
public sealed class RewardArray
{
    public RewardDto[] rewards = [];
}
