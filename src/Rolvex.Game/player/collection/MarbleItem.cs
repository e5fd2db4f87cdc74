namespace Rolvex;

/// <summary>One marble of the catalogue. There is one object for each, so lists of them compare by reference.</summary>
public sealed class MarbleItem
{
    /// <summary>The marble's skin id.</summary>
    public int id;
    public string name = "";
}
