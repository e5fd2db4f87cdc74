namespace Rolvex.Authoring;

/// <summary>Scatters decorations on the far side of a segment from its camera, where they can hide nothing.</summary>
static class Scenery
{
    const int BlocksPerDecoration = 3;
    const float Clearance = 6;

    public static List<DecorationDto> Around(IReadOnlyList<PlacedBlock> laid, Vector3 view, int seed)
    {
        // A long block laid in pieces stands where its first piece does.
        PlacedBlock[] blocks = [.. laid.Where(block => !block.IsLaterPiece)];
        // A seeded Random gives the same numbers on every platform and version.
        var random = Rng.Independent(seed);
        var types = Enum.GetValues<DecoType>().OrderBy(_ => random.Next()).ToArray();
        var away = -Vector3.Normalize(view);
        var across = Vector3.Cross(Vector3.UnitY, away).Normalized();
        int side = 1;

        List<DecorationDto> decorations = [];
        foreach (var block in blocks.Where((_, number) => number % BlocksPerDecoration == 0))
        {
            side = -side;
            var position = Vector3.Round(block.Position + away * Between(12, 22) + across * side * Between(3.5f, 7));
            if (
                blocks.Any(other => Vector3.Distance(other.Position, position) < Clearance)
                || decorations.Any(other => Vector3.Distance(other.position, position) < Clearance)
            )
                continue;
            decorations.Add(
                new()
                {
                    type = types[decorations.Count % types.Length],
                    position = position,
                    scale = new Vector3(MathF.Round(Between(0.8f, 1.3f), 1)),
                    rotation = new Vector3(random.Next(-10, 50), random.Next(-40, 80), random.Next(-35, 35)),
                }
            );
        }
        return decorations;

        float Between(float low, float high) => low + (high - low) * (float)random.NextDouble();
    }
}
