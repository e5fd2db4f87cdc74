namespace Rolvex;

/// <summary>A payment for a completed objective, beyond its star.</summary>
public sealed record Reward(RewardType type, int amount);
