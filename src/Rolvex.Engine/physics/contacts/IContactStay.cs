namespace Rolvex.Engine;

/// <summary>A component that hears when a contact lasts: in every physics step after its first.</summary>
public interface IContactStay
{
    void OnContactStay(Collision collision);
}
