namespace Rolvex;

/// <summary>One level of the game: its kind and how many races it has.</summary>
public sealed record ProgressionStation(LevelType Type, int NumberOfTracks);
