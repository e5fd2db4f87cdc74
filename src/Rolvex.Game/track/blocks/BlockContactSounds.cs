namespace Rolvex;

/// <summary>
/// What all blocks share about their contact sounds, for one run of the game: a runtime starts its clock afresh, so
/// the last contact of an earlier runtime must not silence the blocks of the next.
/// </summary>
public sealed class BlockContactSounds : EngineSystem
{
    /// <summary>Real time of the last accepted entering contact on any block.</summary>
    public float lastCollisionTimer;

    public static BlockContactSounds Current => Runtime.Current.System<BlockContactSounds>();
}
