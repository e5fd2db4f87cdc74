/*
 * Sends marbles through each shuffler machine found in the segment book and fails if one is lost
 * or stays too long. The test collects the distinct designs, and SendThrough then runs a fresh
 * race for each. A race is watched from the first arrival until the slowest marble has passed the
 * machine's step.
 */
using Rolvex.Content;

namespace Rolvex.Tests;

public sealed class MachinePassageTests : MachineTest
{
    // As long as the playtest driver waits before it calls a marble stuck.
    const float LongestStay = 15;

    [GameTheory]
    [Slow]
    [InlineData(1, PowerupType.INVALID)]
    [InlineData(6, PowerupType.INVALID)]
    [InlineData(6, PowerupType.SHRINK)]
    [InlineData(6, PowerupType.GHOST)]
    public void Every_machine_lets_every_marble_through(int marbles, PowerupType under)
    {
        var machines = Segments
            .SelectMany(plan => plan.Blocks)
            .Select(block => block.Design)
            .Where(design => design.Name.StartsWith("SHUFFLER_", StringComparison.Ordinal))
            .Distinct()
            .ToDictionary(design => design.Name);

        // Assert.All passes on an empty collection, so a changed name prefix would otherwise go
        // unnoticed.
        Assert.NotEmpty(machines);
        Assert.All(machines.Keys, name => SendThrough(machines[name], marbles, under));
    }

    void SendThrough(BlockDesign machine, int marbles, PowerupType under)
    {
        Start(PlanFor(machine, marbles));
        int step = (int)BlockOf(machine).PathNode.step;
        HashSet<Ball> arrived = [];
        Until(() => Race.balls.Any(ball => ball.step == step));

        bool allThrough = Rig.RunUntil(
            () =>
            {
                foreach (var ball in Race.balls)
                {
                    Assert.False(ball.fallOffTheTrack || ball.pendingToBeRemoved, $"{machine.Name} lost a marble.");
                    // Add returns true only on a marble's first arrival, so KeepIn is called once
                    // for each marble.
                    if (ball.step == step && arrived.Add(ball))
                        KeepIn(under, ball, LongestStay);

                    // Or the race could end with the last marble still inside.
                    if (ball.step > step + 1)
                        HoldBack(ball);
                }
                return Race.balls.All(ball => ball.step > step);
            },
            LongestStay
        );

        Assert.True(allThrough, $"{machine.Name} kept a marble at {Race.balls.MinBy(ball => ball.step)!.Position}.");
        // Passing the step is not enough: a marble that jumped over the machine was never seen on
        // it and would be missing here.
        Assert.Equal(marbles, arrived.Count);
    }
}
