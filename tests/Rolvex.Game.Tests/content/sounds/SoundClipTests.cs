/*
 * Checks the clips of the sound manager that the constructor builds anew for each test. One test
 * plays every event and matches events with clips by name; the others measure the samples
 * themselves. Effects are the clips with one channel, while music is measured on two channels,
 * each by itself.
 */
using Rolvex.Content;
using static Rolvex.SoundManagerX;

namespace Rolvex.Tests;

public sealed class SoundClipTests : HostedTest
{
    const int Second = AudioClip.SampleRate;

    readonly SoundManagerX sound;

    public SoundClipTests() => sound = AudioManager.Build();

    [GameFact]
    public void Every_event_has_its_clips_and_none_is_synthesised_unheard()
    {
        // The events are the public string constants of the manager, so a constant added there is
        // tested without a change here.
        var events = typeof(SoundManagerX)
            .GetFields()
            .Where(field => field.IsLiteral)
            .Select(field => field.GetValue(null))
            .OfType<string>()
            .Distinct()
            .ToList();

        events.ForEach(sound.play);
        sound.playLoop(MUSIC);
        host.RunSeconds(1);

        // Both sides are sorted but keep their duplicates, so a clip that no event names fails,
        // and so does a name that two events share.
        Assert.Equal(events.SelectMany(sound.clipNamesOf).Order(), sound.waveforms.Select(clip => clip.Name).Order());
        Assert.Empty(host.Errors);
        Assert.DoesNotContain(sound.waveforms, clip => clip.IsReady);
    }

    [GameFact]
    public void Every_effect_is_audible_unclipped_clean_at_its_ends_and_unlike_the_others()
    {
        var effects = sound.waveforms.Where(clip => clip.Channels == 1).ToList();

        Assert.All(
            effects,
            clip =>
            {
                var samples = Channel(clip, 0);
                Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.81f);
                // The loudest tenth of a second counts, so a long quiet tail does not make a short
                // effect seem too soft.
                Assert.InRange(samples.Chunk(Second / 10).Max(Meter.Decibels), -33, -11);
                Assert.InRange(samples.Average(), -0.003f, 0.003f);
                // A clip that starts or stops away from zero would click.
                Assert.Equal(0, samples[0]);
                Assert.InRange(samples[^40..].Max(Math.Abs), 0, 0.002f);
            }
        );
        Assert.Distinct(effects.Select(clip => string.Join(' ', clip.Samples.ToArray())));
    }

    [GameTheory]
    [InlineData(MUSIC)]
    [InlineData(MUSIC_MENU)]
    public void Music_is_long_even_and_seamless(string name)
    {
        var clip = sound.waveforms.Single(clip => clip.Name == name);

        Assert.True(clip.Length >= 30);
        Assert.All(
            [Channel(clip, 0), Channel(clip, 1)],
            samples =>
            {
                Assert.InRange(samples.Max(Math.Abs), 0.2f, 0.81f);
                Assert.All(samples.Chunk(4 * Second).Select(Meter.Decibels), level => Assert.InRange(level, -28, -20));

                // A cut-off tail would show as a kink sharper than any just before the seam.
                float[] end = [.. samples[^200..], samples[0]];
                // A kink is how far three samples in a row stray from a straight line: 0.1, 0.2,
                // 0.3 gives 0, but 0.1, 0.2, 0 gives 0.3. The last one spans the seam, from the
                // final two samples to the first.
                float[] kinks = [.. end[2..].Select((next, i) => Math.Abs(next - 2 * end[i + 1] + end[i]))];
                Assert.InRange(kinks[^1], 0, kinks[..^1].Max());
            }
        );
    }

    /// <summary>
    /// Samples of the channels alternate, so the index modulo the channel count tells whose each
    /// is.
    /// </summary>
    static float[] Channel(AudioClip clip, int channel) =>
        [.. clip.Samples.ToArray().Where((_, i) => i % clip.Channels == channel).Select(s => s / AudioClip.FullScale)];
}
