namespace Rolvex;

/// <summary>How a block's colour group follows from the blocks before it.</summary>
public enum BlockNewColourAction
{
    NONE,
    NEW_BRANCH_COLOUR,
    NEW_PATH_COLOUR,
    KEEP_BRANCH_COLOUR,
}
