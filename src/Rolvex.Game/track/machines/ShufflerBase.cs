namespace Rolvex;

/// <summary>A machine that does nothing but take its block's paint; real machines override what they need.</summary>
public abstract class ShufflerBase : Component, IShuffler
{
    public virtual void blockInitialise(Block block) { }

    public virtual void register() { }

    public virtual void unregister() { }

    public void setColour(BlockColour colour) => Paint(PaletteUv.Of(colour));

    public void setColour(int col, int row) => Paint(PaletteUv.Cell(col, row));

    public virtual void ballCollisionFromTrigger(Ball ball) { }

    public virtual void fastForwardPhysics(float fixedDeltaTime) { }

    /// <summary>Paints the machine's colour parts with a point of the palette.</summary>
    protected virtual void Paint(Vector2 uv) { }

    protected void PaintChildren(Vector2 uv, params ReadOnlySpan<string> names)
    {
        foreach (string name in names)
            ShufflerUtils.swapColourToChild(Object, name, uv);
    }
}
