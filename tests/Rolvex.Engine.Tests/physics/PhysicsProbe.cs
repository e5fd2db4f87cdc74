namespace Rolvex.Engine.Tests;

/// <summary>Notes what physics tells its object, and acts in its physics step or on a trigger.</summary>
sealed class PhysicsProbe : Component, IContactEnter, IContactStay, ITriggerEnter
{
    public readonly List<(ContactPoint Point, Vector3 RelativeVelocity)> Entered = [];
    public readonly List<Collider> Triggered = [];
    public int Stays;
    public Action? EachStep;
    public Action<Collider>? OnTrigger;

    protected override void OnPhysicsStep() => EachStep?.Invoke();

    public void OnContactEnter(Collision collision) => Entered.Add((collision.Contacts[0], collision.RelativeVelocity));

    public void OnContactStay(Collision collision) => Stays++;

    public void OnTriggerEnter(Collider other)
    {
        Triggered.Add(other);
        OnTrigger?.Invoke(other);
    }
}
