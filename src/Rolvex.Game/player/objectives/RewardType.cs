namespace Rolvex;

/// <summary>What a reward pays in.</summary>
public enum RewardType
{
    STAR,
    COINS,
}
