namespace Rolvex.Engine;

/// <summary>A touch with another collider in the last physics step. It is valid only during the callback.</summary>
public readonly ref struct Collision(Collider other, Vector3 relativeVelocity, ReadOnlySpan<ContactPoint> contacts)
{
    /// <summary>The other collider.</summary>
    public Collider Collider { get; } = other;

    /// <summary>The other collider's velocity less this one's, just before they touched.</summary>
    public Vector3 RelativeVelocity { get; } = relativeVelocity;

    /// <summary>Never empty.</summary>
    public ReadOnlySpan<ContactPoint> Contacts { get; } = contacts;
}
