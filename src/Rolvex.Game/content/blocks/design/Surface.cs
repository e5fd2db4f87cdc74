namespace Rolvex.Content;

/// <summary>What a block's floor is made of, which decides its physics material.</summary>
public enum Surface
{
    Tube,
    Rail,
    Plateau,
}
