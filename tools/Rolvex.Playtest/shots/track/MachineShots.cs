/*
 * Races through the segments numbered 300 to 399 that exist in the level data, setting up a new
 * race for each on one shared rig. The pictures start once the player's marble is on a shuffler
 * block.
 */
namespace Rolvex.Playtest;

/// <summary>Every machine from the race camera, at three moments of the player's way through it.</summary>
sealed class MachineShots : IShotGroup
{
    const int FirstSegment = 300;
    const int LastSegment = 399;
    const int Moments = 3;
    const float Interval = 0.45f;

    public void Take(Studio studio)
    {
        var rig = new RaceRig(studio.Game);
        var ids = LevelsManager.instance.segmentsSourceDTOsList.Select(record => record.id).ToList();
        // Intersect skips numbers without a segment and keeps the numeric order.
        foreach (
            string id in Enumerable
                .Range(FirstSegment, LastSegment - FirstSegment + 1)
                .Select(id => $"{id}")
                .Intersect(ids)
        )
        {
            rig.SetUpOrThrow(RacePlan.Typed(id) with { Powerups = false });
            rig.Start();
            rig.RunUntil(() => rig.Player.getCurrentBlock()?.IsShuffler() ?? false);
            for (int moment = 1; moment <= Moments; moment++)
            {
                // Pictures fall 0.45, 0.9 and 1.35 seconds after the wait ends.
                rig.RunSeconds(Interval);
                studio.Save($"{id}-{moment}");
            }
        }
    }
}
