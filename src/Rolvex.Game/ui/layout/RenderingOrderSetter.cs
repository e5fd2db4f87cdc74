namespace Rolvex;

/// <summary>Gives its object's own material a place in the drawing order.</summary>
public class RenderingOrderSetter : Component
{
    public int order = 3004;

    protected override void OnStart()
    {
        if (Object.Get<Renderer>() is { } renderer)
            renderer.OwnMaterial?.RenderQueue = order;
    }
}
