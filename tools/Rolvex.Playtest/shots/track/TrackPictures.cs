using Rolvex.Content;
using static System.FormattableString;

namespace Rolvex.Playtest;

/// <summary>Photographs the segments of a track and the race on it.</summary>
sealed class TrackPictures(Studio studio)
{
    const float GridSeconds = 2;

    readonly RaceRig rig = new(studio.Game);

    /// <summary>One picture of each wanted segment, on its own and whole, from its camera's side.</summary>
    public void FromOutside(RacePlan plan, Predicate<SegmentDto> wanted)
    {
        rig.SetUpOrThrow(plan);
        // A new track flashes white, and its material is the one that the pictures use.
        rig.Game.materialManager.resetAll();
        foreach (var record in LevelsManager.instance.track.DistinctBy(record => record.id).ToList().FindAll(wanted))
            FromOutside(record);
    }

    public void FromOutside(SegmentDto record)
    {
        studio.Host.Open(() =>
        {
            var camera = new SceneObject("Camera").Add<Camera>();
            Stage.Build(camera);
            SceneRegistry.Build(camera);
            var segment = TrackUtils.SegmentFromDto(record, BlockColour.Orange, level: null)!;
            Overview.HoldStill(segment.Object);
            Overview.Frame(
                camera,
                segment.GetAllInChildren<Block>().Select(block => block.Object),
                segment.cameraPositionFromBall
            );
        });
        studio.Save(record.id.PadLeft(4, '0'));
    }

    public void FromRaceCamera(RacePlan plan, float interval)
    {
        rig.SetUpOrThrow(plan);
        studio.SaveAfter(GridSeconds, "grid");
        rig.Start();
        while (rig.Race.raceRunning && !rig.Player.reachedFinishLine && rig.RaceTime < RaceWatcher.TimeLimit)
        {
            rig.RunSeconds(interval);
            studio.Save(Invariant($"race-{rig.RaceTime:000.00}"));
        }
    }
}
