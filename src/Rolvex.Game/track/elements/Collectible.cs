namespace Rolvex;

/// <summary>Marks something that marbles pick up from the track.</summary>
public sealed class Collectible : Component
{
    public enum CollectibleType
    {
        Coin,
        Star,
    }

    public CollectibleType Type;
}
