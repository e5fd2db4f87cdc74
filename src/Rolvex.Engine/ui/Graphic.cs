namespace Rolvex.Engine;

/// <summary>Something flat that a canvas draws in its rectangle.</summary>
public abstract class Graphic : UIComponent
{
    public Color Color = Color.White;

    /// <summary>Keeps touches from whatever lies behind. Objects that handle the pointer always do.</summary>
    public bool BlocksPointer;

    internal abstract void Draw(UIDrawList list);
}
