/*
 * Stores a local pose and derives the world pose from it on demand. Writing a local value only
 * marks this transform and its descendants stale; the next read of the world matrix or rotation
 * goes through Resolved, which recomputes whatever is stale up the parents and caches it. World
 * setters convert their value to a local one through the parent. Link changes the hierarchy alone,
 * while SetParent also keeps the world pose and notifies the object.
 */
using System.Runtime.InteropServices;

namespace Rolvex.Engine;

/// <summary>An object's pose and its place in the hierarchy. Y is up, +z forward, +x right.</summary>
public class Transform : Component
{
    readonly List<Transform> children = [];
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld;
    Quaternion worldRotation;
    /// <summary>
    /// A stale transform has only stale descendants: Resolved refreshes the parent before the
    /// child, and Link invalidates what it moves. Invalidate relies on this when it stops early.
    /// </summary>
    bool stale = true;
    int version;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public int ChildCount => children.Count;

    /// <summary>Copy it before a loop that adds, moves or destroys children.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Resolved().localToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Resolved().worldRotation;
        // The conjugate undoes the parent's turn only if the quaternion has unit length. Under a
        // parent turned by 90 degrees about Y, a world turn of 120 about Y becomes a local 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>
    /// The product of the scales up the hierarchy; exact unless a stretched parent has a turned child.
    /// </summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;
    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Matrix4x4 LocalToWorld => Resolved().localToWorld;
    /// <summary>
    /// A scale of zero on an axis leaves no inverse. The zero matrix returned then sends every
    /// point to the origin, so setting Position below such a parent gives a local position of zero.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Changes whenever this transform or an ancestor has been written to.</summary>
    public int Version => Resolved().version;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            // Clamped after the removal: of three children two remain, so int.MaxValue becomes 2,
            // the end of the list.
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public Transform GetChild(int index) => children[index];

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>The child with this name, active or not; "a/b" goes down two levels.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        return null;
    }

    /// <summary>True for the transform itself too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>The object stays where it is in the world.</summary>
    public void SetParent(Transform? parent)
    {
        if (parent == Parent)
            return;
        // A loop in the hierarchy would send Resolved up the parents without end.
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"{Name} cannot be moved below itself.");

        bool wasRoot = Parent is null;
        // Read before Link, since these values depend on the old parent.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Link(parent);
        Position = position;
        Rotation = rotation;
        var parentScale = parent?.WorldScale ?? Vector3.One;
        // A parent scale with a zero in it cannot be divided by, so the local scale then stays as
        // it was. Otherwise a world scale of 2 under a parent scale of 4 becomes 0.5.
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
            LocalScale = scale / parentScale;
        // Comes last because it can run callbacks, which then find the final pose.
        Object.OnReparented(wasRoot);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>Turns about the transform's own axes by Euler angles in degrees.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(euler));

    /// <summary>Turns about an axis of the world.</summary>
    public void Rotate(Vector3 worldAxis, float degrees) =>
        Rotation = Quaternion.Normalize(Quaternion.AngleAxis(degrees, worldAxis) * Rotation);

    public void LookAt(Vector3 target) => Rotation = Quaternion.LookRotation(target - Position);

    /// <summary>Marks the world pose of this transform and its children for recomputing.</summary>
    protected internal void Invalidate()
    {
        if (stale)
            return;

        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    /// <summary>
    /// Does not keep the world pose, and leaves the graph's list of roots and the object's activity
    /// to the caller.
    /// </summary>
    internal void Link(Transform? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
    }

    /// <summary>
    /// Writes the fields without calling Invalidate, so the target must still be stale, as a new
    /// transform is.
    /// </summary>
    internal void CopyPoseFrom(Transform source) =>
        (localPosition, localRotation, localScale) = (source.localPosition, source.localRotation, source.localScale);

    Transform Resolved()
    {
        if (!stale)
            return this;

        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        // Set after scale and rotation are combined, so that neither alters it, and read through
        // the virtual property so that an override counts.
        local.Translation = LocalPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        worldRotation = Parent is null ? localRotation : Parent.Rotation * localRotation;
        stale = false;
        // Counts recomputations rather than writes: two writes with no read between them raise it
        // by one.
        version++;
        return this;
    }
}
