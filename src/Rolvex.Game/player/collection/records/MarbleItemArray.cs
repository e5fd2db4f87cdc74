namespace Rolvex;

/// <summary>The catalogue's marbles, in order of skin id.</summary>
public sealed class MarbleItemArray
{
    public MarbleItemDto[] items = [];
}
