namespace Rolvex;

/// <summary>Told when a marble takes a block's path node as its own, and when it leaves it.</summary>
public interface IBlockMod
{
    void processIn(Block block, Ball ball);

    void processOut(Block block, Ball ball);
}
