/*
 * Measures the cost of simulating a race with a large field and one with six marbles, then of
 * drawing the latter. All of it shares one game and one RaceRig, so the races run strictly one
 * after another, each set up afresh. Measure repeats TimeRace and keeps one round;
 * DrawnFramesPerSecond opens a window and samples stretches of a race. The figures go into the
 * report without any requirement.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Rolvex.Desktop;

namespace Rolvex.Playtest;

/// <summary>Times whole races of the real game, after a warm-up. It reports; a slow machine is no fault.</summary>
sealed class BenchCommand : ICommand
{
    const int WarmUpRounds = 2;
    const int TimedRounds = 3;
    const int FramesPerStretch = 60;
    const float SecondsBetweenStretches = 5;

    // The first race of a late level: six marbles, and bots that carry every kind of power-up.
    const int SixMarbleTrack = 176;

    public string Name => "bench";
    public string Summary => "the cost of a frame, of a level's build and of drawing a race";
    public string Usage => "";

    public void Run(Options options, Report report)
    {
        using var game = new WindowlessGame(options.Seed);
        var rig = new RaceRig(game);
        RacePlan six = RacePlan.Track(SixMarbleTrack).PlayedAs(options);
        Timing crowd = Measure(rig, RacePlan.Massive(1).PlayedAs(options));
        Timing usual = Measure(rig, six);
        // The length of a frame in game time over the time it took to compute: 1 is just real
        // time, and 20 means a race runs twenty times faster.
        double timesRealTime = 1000.0 / Time.FramesPerSecond / usual.FrameMs;

        report["frameMs48"] = Math.Round(crowd.FrameMs, 3);
        report["timesRealTime6"] = Math.Round(timesRealTime, 1);
        // Belongs to the round with the fastest frames, which need not be the one with the fastest
        // build.
        report["levelBuildMs"] = Math.Round(usual.BuildMs, 1);
        // The worse of the two races, as on the next line, so a rise in either one shows.
        report["bytesPerFrame"] = Math.Round(Math.Max(crowd.BytesPerFrame, usual.BytesPerFrame), 1);
        report["framesThatAllocate"] = Math.Round(Math.Max(crowd.AllocatingShare, usual.AllocatingShare), 3);
        report["fps"] = Math.Round(DrawnFramesPerSecond(rig, six), 1);
    }

    // The fastest round: the races are identical, so whatever a round takes longer was taken by other programs.
    static Timing Measure(RaceRig rig, RacePlan plan) =>
        Enumerable
            .Range(0, WarmUpRounds + TimedRounds)
            .Select(_ => TimeRace(rig, plan))
            .ToList()[WarmUpRounds..]
            .MinBy(round => round.FrameMs);

    [SuppressMessage("ApiDesign", "RS0030", Justification = "It times races in real time")]
    static Timing TimeRace(RaceRig rig, RacePlan plan)
    {
        var watch = Stopwatch.StartNew();
        rig.SetUpOrThrow(plan);
        // Read before the race starts, so it covers the whole set-up: loading the scene, building
        // the track and the frames run in between.
        double buildMs = watch.Elapsed.TotalMilliseconds;
        rig.Start();

        (int frames, int allocating) = (0, 0);
        long bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
        // The restart drops the set-up from the clock. The time limit ends a race that would
        // otherwise keep the loop going for ever.
        for (watch.Restart(); rig.Race.raceRunning && rig.RaceTime < RaceWatcher.TimeLimit; frames++)
        {
            // Counted frame by frame beside the total, to tell a steady trickle from rare bursts:
            // 10 allocating frames in 1000 give a share of 0.01, however much each one took.
            long before = GC.GetAllocatedBytesForCurrentThread();
            rig.RunFrame();
            allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }
        double bytes = GC.GetAllocatedBytesForCurrentThread() - bytesAtStart;
        return new Timing(
            buildMs,
            watch.Elapsed.TotalMilliseconds / frames,
            bytes / frames,
            (double)allocating / frames
        );
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "It times drawing in real time")]
    static double DrawnFramesPerSecond(RaceRig rig, RacePlan plan)
    {
        using var window = new Window();
        using var renderer = new FrameRenderer();
        window.Show(Screen.Height);
        rig.SetUpOrThrow(plan);
        rig.Start();
        // Drawn before the watch exists, so first-use costs stay out of the figure.
        Draw(Time.FramesPerSecond);

        // Stretches from the grid to the finish, since some parts of a track cost more to draw than others.
        var watch = new Stopwatch();
        int drawn = 0;
        // Draw always runs its full count, even if the race ends midway, so adding a whole stretch
        // each time stays exact.
        for (; rig.Race.raceRunning && rig.RaceTime < RaceWatcher.TimeLimit; drawn += FramesPerStretch)
        {
            // The watch runs only while frames are drawn; the seconds of race skipped between
            // stretches are simulated with it stopped.
            watch.Start();
            Draw(FramesPerStretch);
            watch.Stop();
            rig.RunSeconds(SecondsBetweenStretches);
        }
        return drawn / watch.Elapsed.TotalSeconds;

        // A frame here is simulated as well as drawn and presented, so the rate covers all three.
        void Draw(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                rig.RunFrame();
                renderer.DrawIntoWindow();
                window.Present();
            }
        }
    }

    readonly record struct Timing(double BuildMs, double FrameMs, double BytesPerFrame, double AllocatingShare);
}
