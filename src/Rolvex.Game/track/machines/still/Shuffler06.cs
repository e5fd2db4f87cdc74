namespace Rolvex;

/// <summary>The snake, whose keys mark the way along it.</summary>
public sealed class Shuffler06 : ShufflerBase
{
    public SceneObject[] keys = [];

    public override void blockInitialise(Block block) =>
        block.guideDotsLocal = Array.ConvertAll(keys, key => key.Transform.LocalPosition);

    protected override void Paint(Vector2 uv) => PaintChildren(uv, "Shuffler06_Base", "Shuffler06_Line");
}
