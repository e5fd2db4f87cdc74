/*
 * Two trials run on a TrialPipe. SpeedKept rolls one marble down a level pipe and measures the
 * share of its speed left; RunAtFullSpeed drives a crowd of marbles through a winding pipe, counts
 * those that end outside and times each physics step. Each trial opens its own HeadlessHost before
 * it builds the pipe and the marbles, and disposes of it at the end. Run makes speed and escapes
 * into requirements, while time and memory are only reported.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Rolvex.Playtest;

/// <summary>
/// Rolls marbles through a pipe of many blocks: they must keep their speed, stay inside and cost little.
/// </summary>
sealed class PhysicsCommand : ICommand
{
    const double LeastSpeedKept = 0.98;

    /// <summary>
    /// Counts whole frames of the host in SpeedKept, but direct calls of Physics.Simulate in
    /// RunAtFullSpeed.
    /// </summary>
    const int Steps = 10 * Time.FramesPerSecond;
    const int Marbles = 48;
    const int TimedRuns = 7;
    const float FullSize = 0.35f;
    const float ShrunkSize = 0.1f;
    const float Mass = 75;
    const float RollingSpeed = 10;
    const float FullSpeed = 15;
    const float Slope = 0.12f;
    const float Spacing = 0.4f;
    const float RunUp = 20;

    public string Name => "physics";
    public string Summary => "the pipe trial: speed kept over seams, escapes at full speed, time per step";
    public string Usage => "";

    public void Run(Options options, Report report)
    {
        double speedKept = SpeedKept(options.Seed);
        var shrunk = RunAtFullSpeed(options.Seed, ShrunkSize);

        // The first runs warm the compiler up; the median leaves them out.
        var runs = Enumerable.Range(0, TimedRuns).Select(i => RunAtFullSpeed(options.Seed + i, FullSize)).ToList();
        // With seven runs this takes index 3 of the sorted times, so up to three slow runs cannot
        // move the figure.
        double stepMs = runs.Select(run => run.StepMs).Order().ElementAt(TimedRuns / 2);
        int escapes = shrunk.Escapes + runs.Sum(run => run.Escapes);

        report["speedKept"] = Math.Round(speedKept, 4);
        report["escapes"] = escapes;
        report["stepMs"] = Math.Round(stepMs, 3);
        report["bytesPerStep"] = runs[^1].BytesPerStep;
        report.Require(speedKept >= LeastSpeedKept, $"a rolling marble kept less than {LeastSpeedKept} of its speed");
        report.Require(escapes == 0, $"{escapes} marbles left the pipe");
    }

    static double SpeedKept(int seed)
    {
        using var host = new HeadlessHost(seed);
        var start = TrialPipe.Level().At(1);
        // The centre goes one marble radius above the floor: 0.386 - 0.175 puts it about 0.211
        // below the centre line, so the marble neither drops nor starts inside the floor.
        var marble = Marble(start.Origin - Vector3.UnitY * (TrialPipe.FloorDepth - FullSize / 2), FullSize);
        marble.Velocity = start.Direction * RollingSpeed;
        // Spin that matches rolling without slipping: 10 / 0.175 is about 57 radians a second.
        // Without it, friction would turn part of the speed into spin and the trial would count
        // that as a loss.
        marble.AngularVelocity = Vector3.Cross(Vector3.UnitY, marble.Velocity) / (FullSize / 2);

        host.RunFrames(Steps);
        // Only speed along the pipe counts; bouncing or drifting sideways adds nothing.
        return Vector3.Dot(marble.Velocity, start.Direction) / RollingSpeed;
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "It times the physics step in real time")]
    static (int Escapes, double StepMs, long BytesPerStep) RunAtFullSpeed(int seed, float size)
    {
        using var host = new HeadlessHost(seed);
        var pipe = TrialPipe.Winding(Slope);
        // The array launches the marbles once; a lazy sequence would launch a new crowd at each
        // loop over it.
        var marbles = Enumerable.Range(0, Marbles).Select(i => Launch(pipe.At(RunUp + i * Spacing), size)).ToArray();

        List<(double Ms, long Bytes)> steps = new(Steps);
        for (int step = 0; step < Steps; step++)
        {
            // Restores the speed but keeps the direction, so that friction and knocks cannot make
            // the later steps easier than the first.
            foreach (var marble in marbles)
                marble.Velocity = marble.Velocity.Normalized() * FullSpeed;

            var (started, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            Physics.Simulate(Time.FixedDelta);
            steps.Add(
                (Stopwatch.GetElapsedTime(started).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes)
            );
        }

        // Medians: other programs take the processor away now and then, and each block is prepared on its first touch.
        return (
            marbles.Count(marble => !pipe.Contains(marble.Transform.Position)),
            steps.Select(step => step.Ms).Order().ElementAt(Steps / 2),
            steps.Select(step => step.Bytes).Order().ElementAt(Steps / 2)
        );
    }

    /// <summary>
    /// The offset is at most 0.1 on each axis, or 0.141 across; with a full-size marble's radius of
    /// 0.175 that makes 0.316, less than the 0.386 to a wall, so it starts inside.
    /// </summary>
    static Rigidbody Launch(Ray start, float size)
    {
        var offCentre = new Vector3(Rng.Range(-0.1f, 0.1f), Rng.Range(-0.1f, 0.1f), 0);
        var marble = Marble(start.Origin + Quaternion.LookRotation(start.Direction) * offCentre, size);
        marble.Velocity = start.Direction * FullSpeed;
        return marble;
    }

    static Rigidbody Marble(Vector3 position, float size)
    {
        var marble = new SceneObject("Marble");
        marble.Transform.Position = position;
        marble.Transform.LocalScale = new(size);
        marble.Add<SphereCollider>();
        // Angular drag would slow the spin, and through friction the roll, which SpeedKept would
        // blame on the seams.
        return marble.Add(new Rigidbody { Mass = Mass, AngularDrag = 0 });
    }
}
