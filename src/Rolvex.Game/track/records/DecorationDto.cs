namespace Rolvex;

/// <summary>One decoration of a segment.</summary>
public sealed class DecorationDto
{
    public DecoType type;
    public SerializableVector3 position;
    public SerializableVector3 scale;
    public SerializableVector3 rotation;
}
