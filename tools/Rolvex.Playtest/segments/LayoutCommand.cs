/*
 * Takes two sets of pictures in one studio, the track from outside and then a race on it at a
 * steady interval, and reports the studio's shots.
 */
namespace Rolvex.Playtest;

/// <summary>Pictures one signature for its designer.</summary>
sealed class LayoutCommand : ICommand
{
    /// <summary>
    /// Seconds between the race pictures when --every is not given.
    /// </summary>
    const float UsualInterval = 1;

    public string Name => "layout";
    public string Summary => "draws each segment of a signature from outside, then its race from the race camera";
    public string Usage => "DIR SIGNATURE [--every SECONDS]";

    public void Run(Options options, Report report)
    {
        using var studio = new Studio(options.Operands[0], Name, options.Seed);
        var pictures = new TrackPictures(studio);
        var plan = RacePlan.Typed(options.Operands[1]).PlayedAs(options);
        pictures.FromOutside(plan, _ => true);
        pictures.FromRaceCamera(plan, options.Number("every", 0.05f, RaceWatcher.TimeLimit) ?? UsualInterval);
        report["shots"] = studio.Shots;
    }
}
