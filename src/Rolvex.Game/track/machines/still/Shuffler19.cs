namespace Rolvex;

/// <summary>The bumper table, which keeps its own colours.</summary>
public sealed class Shuffler19 : ShufflerBase;
