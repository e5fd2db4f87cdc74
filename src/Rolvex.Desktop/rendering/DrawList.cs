namespace Rolvex.Desktop;

/// <summary>
/// What one camera sees, in drawing order: by render queue, solid things near to far, the others far to near.
/// </summary>
public sealed class DrawList
{
    public readonly record struct Item(Renderer Renderer, Material Material, float Depth)
    {
        public float Rank => Material.Blending == Blending.Opaque ? Depth : -Depth;
    }

    public List<Item> Items { get; } = [];

    public void Gather(Camera camera, int layers, in View view)
    {
        Items.Clear();
        foreach (var renderer in RenderWorld.Current.Renderers)
        {
            if (!Layers.Contains(layers, renderer.Object.Layer) || renderer.Bounds is not { } box || !view.Sees(box))
                continue;
            renderer.NotifyRendering(camera);
            if (renderer.SharedMaterial is { } material)
                Items.Add(new(renderer, material, view.DepthOf(box.Center)));
        }
        Items.Sort(static (a, b) => (a.Material.RenderQueue, a.Rank).CompareTo((b.Material.RenderQueue, b.Rank)));
    }
}
