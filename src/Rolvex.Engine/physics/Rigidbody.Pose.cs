namespace Rolvex.Engine;

// The body keeps its true pose, because in slow motion its transform shows a pose between two steps.
public sealed partial class Rigidbody
{
    Vector3 position;
    Vector3 previousPosition;
    Vector3 shownPosition;
    Vector3 scale;
    Quaternion rotation;
    Quaternion previousRotation;
    Quaternion shownRotation;

    /// <summary>Where the step that is running, or ran last, began.</summary>
    internal Vector3 StartPosition => previousPosition;
    internal Quaternion StartRotation => previousRotation;

    /// <summary>Puts the transform so far through the last step, unless the game has moved it since.</summary>
    internal void Show(float fraction)
    {
        if (!IsSimulated || IsKinematic)
            return;

        FollowTransform();
        if (fraction < 1)
            WriteTransform(
                Vector3.Lerp(previousPosition, position, fraction),
                Quaternion.Slerp(previousRotation, rotation, fraction)
            );
        else
            WriteTransform(position, rotation);
    }

    void WriteTransform(Vector3 newPosition, Quaternion newRotation)
    {
        Transform.Position = newPosition;
        Transform.Rotation = newRotation;
        (shownPosition, shownRotation) = (Transform.Position, Transform.Rotation);
    }

    void FollowTransform()
    {
        if (Transform.Rotation != shownRotation)
            rotation = previousRotation = shownRotation = Transform.Rotation;
        if (Transform.Position != shownPosition)
            position = previousPosition = shownPosition = Transform.Position;
        else if (Transform.LocalScale == scale)
            return;

        scale = Transform.LocalScale;
        IsRestless = true;
        WakeUp();
    }

    void TakePoseFromTransform()
    {
        position = previousPosition = shownPosition = Transform.Position;
        rotation = previousRotation = shownRotation = Transform.Rotation;
    }
}
