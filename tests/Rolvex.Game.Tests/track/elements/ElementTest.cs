using Rolvex.Playtest;

namespace Rolvex.Tests;

/// <summary>A race over one segment, in which nobody fires power-ups.</summary>
public abstract class ElementTest : RaceTest
{
    protected const float Frame = 1 / 60f;

    protected void StartOn(int segment, int marbles = RacePlan.FullField) =>
        Start(RacePlan.Typed($"{segment}", marbles) with { Powerups = false, Level = 3 });

    protected T Find<T>()
        where T : class => Race.current_level!.GetAllInChildren<T>()[0];

    protected static bool IsOn(Ball ball, string block) =>
        ball.getCurrentBlock()?.typeDto.name.StartsWith(block, StringComparison.Ordinal) ?? false;

    /// <summary>Runs until so many marbles have been hidden, or shown again, and tells which and when.</summary>
    protected List<(Ball Ball, float Time)> Await(int count, bool visible)
    {
        List<Ball> others = [.. Race.balls_fallingdown.Where(ball => ball.visible != visible)];
        List<(Ball, float)> changed = [];
        Until(() =>
        {
            changed.AddRange(others.Where(ball => ball.visible == visible).Select(ball => (ball, Rig.RaceTime)));
            others.RemoveAll(ball => ball.visible == visible);
            return changed.Count >= count;
        });
        return changed;
    }
}
