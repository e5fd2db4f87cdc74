namespace Rolvex;

/// <summary>The record of one marble.</summary>
public sealed class MarbleItemDto
{
    public int id;
    public string name = "";
}
