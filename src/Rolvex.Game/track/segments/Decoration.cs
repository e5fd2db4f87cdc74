namespace Rolvex;

/// <summary>A shape that floats beside the track until the level merges it into its decoration mesh.</summary>
public sealed class Decoration : Component
{
    public MeshFilter? meshFilter;
    public MeshRenderer? meshRenderer;
    public DecoType type;

    public void ResetDecoration() =>
        Get<MeshFilter>()?.SharedMesh = TrackTemplates.Find(type)?.Get<MeshFilter>()?.SharedMesh;

    public void convertToType(DecoType newType)
    {
        type = newType;
        ResetDecoration();
        meshFilter = Get<MeshFilter>();
        meshRenderer = Get<MeshRenderer>();
    }

    public DecorationDto ToDto() =>
        new()
        {
            type = type,
            position = Transform.LocalPosition,
            scale = Transform.LocalScale,
            rotation = Transform.EulerAngles,
        };
}
