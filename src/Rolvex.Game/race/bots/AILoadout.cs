/*
 * Keeps four slots that start as INVALID and fills them in one of three ways: from what the player
 * has equipped, from a fixed expert row, or at random from the types it is given.
 * initialiseAILoadout chooses the way, and the bots' checks then go through HasEquipped.
 */
using static Rolvex.PowerupType;

namespace Rolvex;

/// <summary>The four power-ups that a bot carries.</summary>
public sealed class AILoadout
{
    static readonly PowerupType[][] ExpertLoadouts =
    [
        [SPEED, GHOST, SHRINK, SHOCKWAVE],
        [SPEED, SHIELD, JUMP, EMP],
        [SPEED, SHOCKWAVE, JUMP, BOMB],
        [SPEED, SHIELD, JUMP, DECOY],
        [SPEED, EMP, SHRINK, BRICK_WALL],
        [BRAKE, GHOST, SPEED, JUMP],
        [BRAKE, GHOST, SPEED, SHOCKWAVE],
        [BRAKE, GHOST, SPEED, RAM],
    ];

    public PowerupType[] slots { get; } = [INVALID, INVALID, INVALID, INVALID];

    public bool HasEquipped(PowerupType type) => Array.IndexOf(slots, type) >= 0;

    public void CopyFromPlayer()
    {
        for (int slot = 0; slot < slots.Length; slot++)
            slots[slot] = PowerUpsManager.EquippedIn(slot);
    }

    public void DrawExpert() => ExpertLoadouts[Rng.Range(0, ExpertLoadouts.Length)].CopyTo(slots, 0);

    /// <summary>Takes the first of the types and three others at random.</summary>
    public void DrawFrom(PowerupType[] available)
    {
        // Clears the last draw, because HasEquipped searches all slots and would turn down types
        // left over from it.
        Array.Fill(slots, INVALID);
        slots[0] = available[0];
        for (int slot = 1; slot < slots.Length; slot++)
        {
            int pick = Rng.Range(0, available.Length);
            // Walks on from a random index, wrapping round, to a type not yet taken; available
            // must therefore hold at least four distinct types.
            do
            {
                pick = (pick + 1) % available.Length;
            } while (HasEquipped(available[pick]));
            slots[slot] = available[pick];
        }
    }
}
