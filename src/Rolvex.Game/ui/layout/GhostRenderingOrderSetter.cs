namespace Rolvex;

/// <summary>The drawing order of an object that shows through the ghost track.</summary>
public sealed class GhostRenderingOrderSetter : RenderingOrderSetter;
