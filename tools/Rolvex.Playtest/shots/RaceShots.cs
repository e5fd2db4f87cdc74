/*
 * Follows one autopiloted race with a shot every few seconds and then at its turning points, and
 * does the same more briefly for a massive race. Both go through LineUp, which shoots the grid
 * before the start.
 */
namespace Rolvex.Playtest;

/// <summary>An elimination race from the grid to the finish board, and a massive race under way.</summary>
public sealed class RaceShots : IShotGroup
{
    const int Track = 36;
    const float SecondsBetweenShots = 3;

    public void Take(Studio studio)
    {
        var rig = new RaceRig(studio.Game);
        LineUp(RacePlan.Track(Track) with { Autopilot = true }, "grid");
        // Each pass runs up to 3 seconds and saves a shot, until veryLastBall is set or the race
        // stops running; the pass that ends the loop saves nothing.
        for (
            int shot = 1;
            !rig.RunUntil(() => rig.Race.veryLastBall is not null, SecondsBetweenShots) && rig.Race.raceRunning;
            shot++
        )
            studio.Save($"under-way-{shot:00}");
        rig.RunUntil(() => rig.Race.lastBallEliminated is not null);
        rig.RunSeconds(0.03f);
        studio.Save("elimination");
        rig.RunUntil(() => rig.Race.raceFinished);
        studio.Save("finish-board");

        LineUp(RacePlan.Massive(1), "massive-grid");
        rig.RunSeconds(SecondsBetweenShots);
        studio.Save("massive-under-way");
        rig.RunUntil(() => rig.Race.raceFinished);
        studio.SaveAfter(1, "massive-finish");

        void LineUp(RacePlan plan, string name)
        {
            rig.SetUpOrThrow(plan);
            studio.SaveAfter(SecondsBetweenShots, name);
            rig.Start();
        }
    }
}
