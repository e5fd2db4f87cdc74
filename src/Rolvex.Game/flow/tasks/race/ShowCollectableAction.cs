namespace Rolvex.fsm;

/// <summary>A place in the graph for showing a collectable; the game has none to show.</summary>
public sealed class ShowCollectableAction() : InstantAction("Show Collectable")
{
    public float interval = 0.5f;

    protected override void Run() { }
}
