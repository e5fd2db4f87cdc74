namespace Rolvex.Engine;

/// <summary>Fades its object and everything below it, and can cut them off at its rectangle.</summary>
public sealed class UIGroup : UIComponent
{
    public float Alpha = 1;
    public bool Clips;
}
