namespace Rolvex;

/// <summary>Marks water for editing tools; it does nothing in the game.</summary>
public sealed class ShowWaterInEditor : Component;
