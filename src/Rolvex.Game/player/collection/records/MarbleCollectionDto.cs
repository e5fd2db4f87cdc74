namespace Rolvex;

/// <summary>The marble catalogue resource.</summary>
public sealed class MarbleCollectionDto
{
    public MarbleItemArray marbles = new();
}
