namespace Rolvex;

/// <summary>The way into the tutorial station.</summary>
public sealed class Shuffler18_BallIN : LevelStationEntry<Shuffler18>;
