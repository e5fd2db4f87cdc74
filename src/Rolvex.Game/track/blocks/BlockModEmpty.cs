namespace Rolvex;

/// <summary>The modifier of a block that has none of its own.</summary>
public sealed class BlockModEmpty : IBlockMod
{
    public void processIn(Block block, Ball ball) { }

    public void processOut(Block block, Ball ball) { }
}
