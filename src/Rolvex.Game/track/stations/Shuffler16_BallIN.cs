namespace Rolvex;

/// <summary>The way into the elimination station.</summary>
public sealed class Shuffler16_BallIN : LevelStationEntry<Shuffler16>;
