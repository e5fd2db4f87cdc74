namespace Rolvex;

/// <summary>A numbered level and the signatures of its tracks.</summary>
public sealed class LevelDto
{
    public LevelType type;
    public int number;
    public TracksArray tracks = new();
}
