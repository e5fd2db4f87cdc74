/*
 * Checks playback by pulling samples out of a Mixer by hand and measuring them, with no sound
 * device involved. Play sets up the one shared source, and Listen renders the next frames, so
 * playback moves on from one Listen to the next. Mixer.Output is static, so each test installs its
 * own mixer and Dispose takes it away again.
 */
namespace Rolvex.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    const int Second = AudioClip.SampleRate;

    readonly HeadlessHost host = new();
    readonly Mixer mixer = Mixer.Output = new Mixer();
    readonly AudioSource source = new SceneObject("Speaker").Add<AudioSource>();

    public void Dispose()
    {
        host.Dispose();
        Mixer.Output = null;
    }

    [Fact]
    public void Without_an_output_a_source_keeps_real_time_and_generates_nothing()
    {
        Mixer.Output = null;
        Time.Scale = 0.1f;
        source.Clip = new AudioClip("unheard", Second, 1, () => new float[Second]);
        source.Pitch = 2;
        source.Play();

        // One second of sound at pitch 2 lasts 0.5 seconds of real time. It ends between 0.45 and
        // 0.55 although Time.Scale is 0.1.
        host.RunSeconds(0.45f);
        Assert.True(source.IsPlaying);
        host.RunSeconds(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(source.Clip.IsReady);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.05946f)]
    [InlineData(2)]
    public void A_loop_is_a_pure_tone_at_its_pitch_across_its_seams(float pitch)
    {
        // 400 frames are four whole cycles, so the wave itself is continuous where the loop joins.
        Play(Tone(frames: 400), pitch, loop: true);

        var heard = Listen(Second).Left;

        // The first 100 frames are left out because a start is faded in.
        for (var i = 100; i < heard.Length; i++)
            Assert.Equal(0.5 * Math.Cos(Math.Tau * i * pitch / 100), heard[i], tolerance: 0.001);
    }

    [Fact]
    public void Starting_restarting_fading_pausing_and_stopping_never_jump()
    {
        Action[] changes =
        [
            () => Play(Tone(), loop: true),
            source.Play,
            () => source.Volume = 0.2f,
            () => source.Volume = 1,
            () => host.Runtime.SetPaused(true),
            () => host.Runtime.SetPaused(false),
            () => source.Object.Active = false,
        ];

        // ToArray runs each change once and in order; the stretches are read twice below, and a
        // lazy query would repeat the changes.
        var stretches = changes
            .Select(change =>
            {
                change();
                // 2050 frames are 20.5 cycles, so the next change meets the wave at its trough,
                // where a sudden cut shows most.
                return Listen(2050).Left;
            })
            .ToArray();

        float[] heard = [0, .. stretches.SelectMany(stretch => stretch)];
        // The tone's own steepest step is 0.5 * Tau / 100, about 0.031. An unfaded start would
        // step by 0.5.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0.02f, 0.06f);
        Assert.Equal([0.5, 0.5, 0.1, 0.5, 0, 0.5, 0], stretches.Select(s => Math.Round(s[^200..].Max(), 2)));
    }

    [Fact]
    public void A_crowd_of_sounds_neither_clips_nor_pushes_out_the_music()
    {
        Play(Tone(), loop: true);
        var effect = Tone(frames: 2000);
        for (var i = 0; i < 200; i++)
            mixer.Start(effect, new VoiceSettings(Gain: 1));

        var heard = Listen(2 * Second).Left;

        // The 200 effects start in phase and would add up to 100 at their crests.
        Assert.InRange(heard.Max(Math.Abs), 0.8f, 0.99f);
        Assert.Equal(0.5f, heard[^200..].Max(), tolerance: 0.01f);
    }

    [Fact]
    public void A_positioned_sound_comes_from_its_side_and_fades_with_distance()
    {
        new SceneObject("Ears").Add(new AudioListener { FullVolumeDistance = 10 });
        source.Positioned = true;
        source.Transform.Position = new(20, 0, 0);
        Play(Tone());

        var (left, right) = Listen(1000);

        // Twice the full-volume distance leaves a quarter of the gain.
        Assert.Equal(0.5f / 4, right.Max(), tolerance: 0.005f);
        Assert.InRange(left.Max(), 0.01f, right.Max() / 2);
    }

    [Fact]
    public async Task A_clip_that_is_still_being_generated_starts_late_instead_of_stalling()
    {
        using var mayFinish = new ManualResetEventSlim();
        var slow = new AudioClip(
            "slow",
            500,
            1,
            () =>
            {
                mayFinish.Wait();
                return [.. Enumerable.Repeat(0.5f, 500)];
            }
        );
        Play(slow);

        // The generator is still blocked here, so waiting for it inside Listen would hang the
        // test.
        Assert.Equal(0, Listen(1000).Left.Max());
        mayFinish.Set();
        await AudioClip.PrepareAll([slow]);
        Assert.Equal(500, Listen(1000).Left.Count(sample => sample > 0));
    }

    /// <summary>A hundred frames a cycle, starting at its crest.</summary>
    static AudioClip Tone(int frames = Second)
    {
        var wave = Enumerable.Range(0, frames).Select(i => 0.5f * MathF.Cos(MathF.Tau * (i % 100) / 100));
        var clip = new AudioClip("tone", frames, 1, wave.ToArray);
        // Reading the samples generates them now, so that playback does not start late.
        _ = clip.Samples;
        return clip;
    }

    void Play(AudioClip clip, float pitch = 1, bool loop = false)
    {
        (source.Clip, source.Pitch, source.Loop) = (clip, pitch, loop);
        source.Play();
    }

    (float[] Left, float[] Right) Listen(int frames)
    {
        var stereo = new float[frames * Mixer.Channels];
        mixer.Render(stereo);
        var pairs = stereo.Chunk(Mixer.Channels).ToArray();
        return ([.. pairs.Select(pair => pair[0])], [.. pairs.Select(pair => pair[1])]);
    }
}
