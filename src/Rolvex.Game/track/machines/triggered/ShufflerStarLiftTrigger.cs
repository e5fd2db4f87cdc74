namespace Rolvex;

/// <summary>Starts a star lift at the first touch of this collider.</summary>
public sealed class ShufflerStarLiftTrigger : Component, IContactEnter
{
    public ShufflerStarLift lift = null!;

    public void OnContactEnter(Collision collision) => lift.Enabled = true;
}
