namespace Rolvex.Authoring;

/// <summary>What the planner needs to know about a segment, read off its blocks.</summary>
public sealed record SegmentTraits(SegmentPlan Plan)
{
    const int FirstMachineId = 300;
    const int BlocksWithinABoost = 4;
    const float SecondsPerDot = 0.075f;
    const float SecondsInAFunnel = 2.2f;
    const float SecondsInAFork = 0.6f;

    public int Id => Plan.Id;
    public bool IsMachine => Id >= FirstMachineId;

    /// <summary>It fires a power-up for the player, asked or not.</summary>
    public bool HasPowerupPin { get; } = Has(Plan, "STRAIGHT_PIN_");

    /// <summary>The power-up that pays there.</summary>
    public PowerupType Powerup { get; } =
        Plan.Type == SegmentType.SPEED && Has(Plan, "TANK_") ? PowerupType.BRAKE
        : Enum.TryParse($"{Plan.Type}", out PowerupType named) ? named
        : PowerupType.INVALID;

    /// <summary>Roughly how long a marble without power-ups takes.</summary>
    public float Seconds { get; } = QuickestFrom(Plan.Blocks[0]);

    public static SegmentTraits Of(int id) =>
        new(
            SegmentBook.All.GetValueOrDefault(id)
                ?? throw new AuthoringException($"The campaign names segment {id}, which no book has.")
        );

    public bool CanFollow(SegmentTraits first) =>
        !(first.Plan.Type == SegmentType.SPEED && (IsOvershotWithSpeed || OpensWithPins))
        && TrackPlan.JoinFault(first.Plan, Plan) is null;

    // Bots would jump here with SPEED still burning, and fly past the landing.
    bool IsOvershotWithSpeed => Powerup == PowerupType.JUMP && !BallPowerups.HasJumpRule($"{Id}");

    // Pins waste a boost, and now and then turn it back up the track.
    bool OpensWithPins =>
        Plan.Blocks.Where(block => !block.IsLaterPiece).Take(BlocksWithinABoost).Any(block => IsA(block, "BAGATELLE_"));

    static bool Has(SegmentPlan plan, string prefix) => plan.Blocks.Any(block => IsA(block, prefix));

    static bool IsA(PlacedBlock block, string prefix) => block.Design.Name.StartsWith(prefix, StringComparison.Ordinal);

    // Yellow branches are short cuts, which need a power-up.
    static float QuickestFrom(PlacedBlock block) =>
        SecondsOn(block)
        + block.Outs.Where(next => next.Colour != BlockColour.Yellow).Select(QuickestFrom).DefaultIfEmpty().Min();

    // A long block laid in pieces is reckoned whole, at its first piece.
    static float SecondsOn(PlacedBlock block)
    {
        if (block.IsLaterPiece)
            return 0;
        if (IsA(block, "TANK_"))
            return SecondsInAFunnel;
        var design = block.Whole ?? block.Design;
        if (design.Entries.Count > 1 || design.Exits.Count > 1)
            return SecondsInAFork;
        int lanes = design.Entries.Concat(design.Exits).Min(mouth => mouth.Lanes);
        bool obstructed = design.Parts.Exists(part => part.IsObstacle);
        return SecondsPerDot * design.Dots.Count / lanes * (obstructed ? 2 : 1);
    }
}
