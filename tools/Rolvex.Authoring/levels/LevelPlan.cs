namespace Rolvex.Authoring;

/// <summary>What one level brings to the campaign, and what it asks of the player besides completing it.</summary>
/// <param name="Debuts">Segments first seen here, one in each of its first races.</param>
/// <param name="ShowPiece">The segment that its last race is built round; it too is new.</param>
public sealed record LevelPlan(int[] Debuts, int ShowPiece, ObjectivePlan SecondStar, ObjectivePlan ThirdStar)
{
    public ObjectivePlan[] Stars => [ObjectivePlan.Complete, SecondStar, ThirdStar];
}
