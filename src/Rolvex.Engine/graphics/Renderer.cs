namespace Rolvex.Engine;

/// <summary>Something that cameras draw with a material while it is enabled.</summary>
public abstract class Renderer : Component
{
    Material? ownCopy;

    /// <summary>The current material, which other objects may be using too.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>
    /// The current material, first replaced by a copy of this renderer's own unless it is one already.
    /// </summary>
    public Material? OwnMaterial =>
        SharedMaterial == ownCopy ? ownCopy : SharedMaterial = ownCopy = SharedMaterial?.Copy();

    /// <summary>Raised just before a camera that sees it reads its material.</summary>
    public event Action<Camera>? Rendering;

    /// <summary>The box, in the world, around what it draws; none when there is nothing to draw.</summary>
    public abstract Bounds? Bounds { get; }

    public void NotifyRendering(Camera camera)
    {
        try
        {
            Rendering?.Invoke(camera);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    protected override void OnEnable() => RenderWorld.Current.Renderers.Add(this);

    protected override void OnDisable()
    {
        RenderWorld.Current.Renderers.Remove(this);
        if (RenderWorld.Current.KeptInSight == this)
            RenderWorld.Current.KeptInSight = null;
    }
}
