/*
 * Creates, finds, swaps and rebuilds the connector children of a block. A connector's role is held
 * in its tag, so lookups compare tags among the block's children, not names. When a block takes on
 * its type's data, RecreateConnectors builds both ends first, and FlipConnectors then exchanges
 * them if the block is mirrored.
 */
namespace Rolvex;

// The tagged children at which blocks join. They are destroyed once the path graph has been linked.
public sealed partial class Block
{
    public const string TAG_CONNECTOR_END = "ConnectorEnd";
    public const string TAG_CONNECTOR_START = "ConnectorStart";
    public const string TAG_CONNECTOR_JOINT = "ConnectorJoint";
    public const string ConnectorLayer = "Connector";

    public static SceneObject CreateStartingPoint(SceneObject parent) => CreateConnector(parent, TAG_CONNECTOR_START);

    public static SceneObject CreateEndingPoint(SceneObject parent) => CreateConnector(parent, TAG_CONNECTOR_END);

    /// <summary>A further way in, such as the spot where marbles drop onto the block.</summary>
    public static SceneObject CreateStartingJoint(SceneObject parent) => CreateConnector(parent, TAG_CONNECTOR_JOINT);

    public static SceneObject CreateConnector(SceneObject parent, string tag)
    {
        SceneObject connector = parent.AddChild(tag);
        connector.Tag = tag;
        connector.Layer = Layers.Named(ConnectorLayer);
        connector.Add(new gizmo());
        return connector;
    }

    public static List<Transform> GetChildrenWithTag(Block block, string tag) =>
        [.. block.Transform.Children.ToArray().Where(child => child.Object.Tag == tag)];

    /// <summary>
    /// Ends come before starts, so a start is returned only when there is no end, and null when
    /// there is neither. Joints are not considered.
    /// </summary>
    public Transform? GetConnectorFromChilds() =>
        GetChildrenWithTag(this, TAG_CONNECTOR_END)
            .Concat(GetChildrenWithTag(this, TAG_CONNECTOR_START))
            .FirstOrDefault();

    /// <summary>
    /// Swaps positions pair by pair in child order and leaves tags and rotations alone, so a second
    /// call undoes the first. Unequal counts, such as one start and two ends, return false with
    /// nothing moved.
    /// </summary>
    public bool FlipConnectors()
    {
        List<Transform> starts = GetChildrenWithTag(this, TAG_CONNECTOR_START);
        List<Transform> ends = GetChildrenWithTag(this, TAG_CONNECTOR_END);
        if (starts.Count != ends.Count)
        {
            EngineLog.Info("Flipping works only between same number of start and end connectors {0}", Name);
            return false;
        }
        foreach (var (start, end) in starts.Zip(ends))
            (start.LocalPosition, end.LocalPosition) = (end.LocalPosition, start.LocalPosition);
        return true;
    }

    void RecreateConnectors(string tag, ConnectorOffsetArray offsets)
    {
        // The search returns a list of its own, so children can be destroyed during the loop.
        foreach (Transform old in GetChildrenWithTag(this, tag))
            old.Object.DestroyNow();
        foreach (Vector3 offset in offsets.offsets)
            CreateConnector(Object, tag).Transform.LocalPosition = offset;
    }
}
