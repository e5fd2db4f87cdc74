namespace Rolvex;

/// <summary>The contract through which blocks, controllers and contact relays reach every track machine.</summary>
public interface IShuffler
{
    /// <summary>The machine's block joins the path graph; the machine may give it its local guide dots.</summary>
    void blockInitialise(Block block);

    /// <summary>
    /// Arms the machine. Comes while its level is still inactive, before <see cref="blockInitialise"/>.
    /// </summary>
    void register();

    /// <summary>Brings the machine to rest before its level is destroyed.</summary>
    void unregister();

    void setColour(BlockColour colour);

    /// <summary>Paints the machine with a cell of the palette grid.</summary>
    void setColour(int col, int row);

    void ballCollisionFromTrigger(Ball ball);

    /// <summary>Advances the machine by exactly one physics step.</summary>
    void fastForwardPhysics(float fixedDeltaTime);
}
