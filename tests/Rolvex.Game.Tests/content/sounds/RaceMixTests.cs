/*
 * Records the mix of whole races and checks its peaks and its loudness second by second. The test
 * first makes one mixer the shared output and waits for the clips to be prepared; Record then
 * renders from that same mixer while the race runs.
 */
using Rolvex.Playtest;

namespace Rolvex.Tests;

public sealed class RaceMixTests : RaceTest
{
    const int FramesPerSecond = 60;
    const int SamplesPerSecond = AudioClip.SampleRate * Mixer.Channels;

    [GameFact]
    [Slow]
    public void Whole_races_sound_even_and_unclipped_however_many_marbles_run()
    {
        var mixer = Mixer.Output = new Mixer();
        AudioClip.PrepareAll(SoundManagerX.instance.waveforms).Wait();

        foreach (RacePlan plan in (RacePlan[])[RacePlan.Track(176) with { Autopilot = true }, RacePlan.Massive(1)])
        {
            float[] mix = Record(plan, mixer);

            Assert.InRange(mix.Max(Math.Abs), 0.3f, 0.99f);
            // The limiter is for accidents: a mix that leans on it pumps.
            Assert.InRange(mix.Count(sample => Math.Abs(sample) > 0.8f), 0, mix.Length / 1000);
            // The last chunk may be shorter than a second, so its level is not judged.
            Assert.All(
                mix.Chunk(SamplesPerSecond).SkipLast(1).Select(Meter.Decibels),
                level => Assert.InRange(level, -30, -12)
            );
        }
    }

    float[] Record(RacePlan plan, Mixer mixer)
    {
        Start(plan);
        List<float> mix = [];
        var frame = new float[SamplesPerSecond / FramesPerSecond];
        // The condition does the recording: each time it is asked it renders one more sixtieth of
        // a second, until the race has a first ball.
        Until(() =>
        {
            mixer.Render(frame);
            mix.AddRange(frame);
            return Race.firstBall is not null;
        });
        return [.. mix];
    }
}
