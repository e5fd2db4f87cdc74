namespace Rolvex;

/// <summary>One block of a segment, with the step and index its path node had when it was saved.</summary>
public sealed class BlockDto
{
    public bool flipped;
    public BlockColour colour;
    public SerializableVector3 position;
    public SerializableVector3 rotation;
    public string typeName = "";
    public BlockMinSpeed minSpeed;
    public JointArray joints = new();
    public uint step;
    public uint index;
    public uint startsNewColour;
    public InsArray inIndexes = new();
    public OutsArray outIndexes = new();
}
