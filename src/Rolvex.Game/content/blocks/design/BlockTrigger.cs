namespace Rolvex.Content;

/// <summary>A trigger box that a block needs in order to work; every segment that uses the block gets it.</summary>
public sealed record BlockTrigger(BoxTriggerType Type, Vector3 Centre, Vector3 Size, int Index = 0);
