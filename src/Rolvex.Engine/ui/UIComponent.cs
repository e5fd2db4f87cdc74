namespace Rolvex.Engine;

/// <summary>A component whose object has a <see cref="UIRect"/>.</summary>
public abstract class UIComponent : Component
{
    public UIRect Rect => (UIRect)Transform;
}
