namespace Rolvex;

/// <summary>How far the player has got, as seen from one block of the menu tower.</summary>
public enum MeshLockedState
{
    UNLOCKED,
    TO_BE_UNLOCKED,
    LOCKED,
}
