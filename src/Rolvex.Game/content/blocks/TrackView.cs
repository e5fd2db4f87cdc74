namespace Rolvex.Content;

/// <summary>
/// Directions from the marble to the race camera. All look from ahead, so the race runs down the screen.
/// </summary>
public static class TrackView
{
    public static readonly Vector3 Usual = new(-0.28f, 0.62f, -0.5f);

    /// <summary>For track that passes underneath itself, and for loops.</summary>
    public static readonly Vector3 FromTheSide = new(-0.55f, 0.52f, -0.4f);

    /// <summary>For funnels and boards.</summary>
    public static readonly Vector3 FromAbove = new(-0.15f, 0.75f, -0.45f);
}
