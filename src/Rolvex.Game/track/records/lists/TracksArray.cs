namespace Rolvex;

/// <summary>The track signatures of a level, wrapped as every list of a record is.</summary>
public sealed class TracksArray
{
    public List<string> signatures = [];
}
