namespace Rolvex;

/// <summary>Marks the rings of one teleport entry. An entry's trigger names them by their order in the level.</summary>
public sealed class TeleportRingsContainer : Component
{
    public TeleportRingView[] rings = [];
}
