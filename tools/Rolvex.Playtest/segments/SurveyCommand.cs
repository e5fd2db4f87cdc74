/*
 * Goes through the segments in a range of ids whose type names a power-up, all in one game. Each
 * is put behind a run-up and raced by a field once for each seed to count the falls, then timed
 * with a lone marble, without the power-up and with it at several distances. A progress line tells
 * each segment's outcome, and the report keeps the totals.
 */
using System.Globalization;
using static System.FormattableString;

namespace Rolvex.Playtest;

/// <summary>
/// Tries each race segment on its own: how long it takes, what its power-up gains, and whether a field gets through.
/// </summary>
sealed class SurveyCommand : ICommand
{
    const int LastId = 999;
    const int MostSeeds = 100;
    const int LastLevel = RacePlan.MasterTracks / RacePlan.RacesPerLevel;

    static readonly float[] FiringDistances = [0.5f, 2, 3.5f];
    static readonly float[] BrakingDistances = [4, 7, 10, 13, 16, 19, 22];

    public string Name => "survey";
    public string Summary =>
        "a line for each race segment: its seconds, its power-up's gains, and falls in full fields";
    public string Usage => "[--from ID] [--to ID] [--seeds N]";

    public void Run(Options options, Report report)
    {
        using var game = new WindowlessGame(options.Seed);
        var rig = new RaceRig(game);
        int from = options.Int("from", 1, LastId) ?? 1;
        int to = options.Int("to", from, LastId) ?? LastId;
        // The type is tested first, so only ids of segments that pass it are parsed; int.Parse
        // throws on one that is not a number.
        var segments = LevelsManager.instance.segmentsSourceDTOsList.FindAll(segment =>
            PayoffTrial.PowerupOf(segment.type) is not null
            && int.Parse(segment.id, CultureInfo.InvariantCulture) is var id
            && id >= from
            && id <= to
        );
        int falls = 0;
        foreach (var segment in segments)
        {
            string signature = PayoffTrial.WithRunUp(segment);
            var field = RacePlan.Typed(signature).PlayedAs(options) with { Level = LastLevel / 2 };
            // Two seeds unless --seeds says otherwise; with 0 no field races and the falls stay 0.
            int fell = Enumerable
                .Range(options.Seed, options.Int("seeds", 0, MostSeeds) ?? 2)
                .Sum(seed => rig.Run(field with { Seed = seed }).Tell(report).Falls.Length);
            report.Progress($"{segment.id, 4} {Payoff(rig, segment, signature)}  falls {fell}  {segment.description}");
            falls += fell;
        }
        report["segments"] = segments.Count;
        report["falls"] = falls;
    }

    static string Payoff(RaceRig rig, SegmentDto segment, string signature)
    {
        // No segment type names BRAKE, and the jump rule says where a jump needs SPEED.
        bool funnel =
            segment.type == SegmentType.SPEED
            && segment.blocks.blocks.Exists(block => block.typeName.StartsWith("TANK_", StringComparison.Ordinal));
        // The filter in Run has already left out the types for which PowerupOf gives null.
        var powerup = funnel ? PowerupType.BRAKE : PayoffTrial.PowerupOf(segment.type);
        var trial = new PayoffTrial(rig, signature) { Boosted = BallPowerups.JumpNeedsSpeed(segment.id) };
        float? plain = trial.Run();
        // Copied now because gains is lazy: its runs happen inside string.Join below and overwrite
        // SegmentSeconds.
        float seconds = trial.SegmentSeconds;
        // The space before "fell" fills the five characters of a number, so the columns line up.
        var gains = (funnel ? BrakingDistances : FiringDistances).Select(distance =>
            plain - trial.Run(powerup, distance) is { } gain ? Invariant($"{gain, 5:0.0}") : " fell"
        );
        return Invariant($"{seconds, 5:0.0} s  {powerup, -6} gains {string.Join(' ', gains)}");
    }
}
