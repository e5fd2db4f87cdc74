namespace Rolvex.Engine;

/// <summary>A component that hears when a collider on its object or body starts to touch another.</summary>
public interface IContactEnter
{
    void OnContactEnter(Collision collision);
}
