namespace Rolvex.Engine;

/// <summary>A component that hears when a ball enters a trigger: on the trigger's object and on the ball's.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}
