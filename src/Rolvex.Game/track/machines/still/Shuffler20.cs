namespace Rolvex;

/// <summary>The trampoline, which keeps its own colours.</summary>
public sealed class Shuffler20 : ShufflerBase;
