namespace Rolvex;

/// <summary>The way into the massive station.</summary>
public sealed class Shuffler17_BallIN : LevelStationEntry<Shuffler17>;
