/*
 * Gives machine tests a race on the segment that contains a given design, and ways to reach the
 * machine in it. PlanFor picks the segment, SetUp places the marbles, and Start also sets them
 * going. BlockOf needs the level that one of these has built.
 */
using Rolvex.Authoring;
using Rolvex.Content;
using Rolvex.Playtest;

namespace Rolvex.Tests;

/// <summary>A test of a machine on the race segment that was written for it.</summary>
public abstract class MachineTest : RaceTest
{
    /// <summary>
    /// Plans with IDs from 300 to 399 are the ones searched for a design.
    /// </summary>
    protected static IEnumerable<SegmentPlan> Segments =>
        SegmentBook.All.Values.Where(plan => plan.Id is >= 300 and < 400);

    protected static RacePlan PlanFor(BlockDesign machine, int marbles) =>
        RacePlan.Typed($"{Segments.First(plan => plan.Blocks.Any(block => block.Design == machine)).Id}", marbles) with
        {
            Powerups = false,
        };

    /// <summary>
    /// Single throws unless the level holds exactly one such block that is not a child of another.
    /// </summary>
    protected Block BlockOf(BlockDesign machine) =>
        Race.current_level!.getBlocksByType(machine.Name).Single(block => !block.isChild);

    /// <summary>Puts the marbles on the grid, without starting them.</summary>
    protected T SetUp<T>(BlockDesign machine, int marbles = 1)
        where T : class
    {
        Rig.SetUpOrThrow(PlanFor(machine, marbles));
        return BlockOf(machine).Require<T>();
    }

    protected T Start<T>(BlockDesign machine, int marbles = 1)
        where T : class
    {
        var started = SetUp<T>(machine, marbles);
        Rig.Start();
        return started;
    }

    protected float SecondsUntil(Func<bool> condition)
    {
        float from = Rig.RaceTime;
        Until(condition, maxSeconds: 30);
        return Rig.RaceTime - from;
    }

    /// <summary>
    /// Matching by the beginning of the name lets one call cover numbered variants of a clip.
    /// </summary>
    protected static bool Sounds(string clip) =>
        SoundManagerX
            .instance.GetAllInChildren<AudioSource>()
            .Any(source => source.IsPlaying && source.Clip!.Name.StartsWith(clip, StringComparison.Ordinal));
}
