/*
 * Tests the sound manager by looking at the audio sources beneath it: the looping one is the
 * music, and those playing without a loop are the effects. The marble's source lies outside the
 * manager, so a sound sent to it through setPreSource does not appear among the effects. Time
 * passes only through the host, which also collects the errors logged for unknown names. Some
 * tests build a second manager to see which settings were saved.
 */
using Rolvex.Content;
using static Rolvex.SoundManagerX;

namespace Rolvex.Tests;

public sealed class SoundManagerTests : HostedTest
{
    readonly SoundManagerX sound;
    readonly AudioSource marble;

    public SoundManagerTests()
    {
        sound = AudioManager.Build();
        marble = new SceneObject("Marble").Add<AudioSource>();
    }

    /// <summary>
    /// Looked up anew at each read. Single throws unless exactly one source loops.
    /// </summary>
    AudioSource Music => sound.GetAllInChildren<AudioSource>().Single(source => source.Loop);
    List<AudioSource> Effects => [.. sound.GetAllInChildren<AudioSource>().Where(s => s.IsPlaying && !s.Loop)];

    /// <summary>
    /// The name decides what the parameters mean. The marimba's pitch is 2^((p1 - 1) / 12), so 13
    /// doubles it; the decoy's -11 halves it, and its volume is p2. The rocket takes its volume
    /// from p1. A ring of 2.5 plays the third clip, and -1 is held at the first. Stars of 7 give
    /// level 3.
    /// </summary>
    [GameTheory]
    [InlineData(MARIMBA_NOTE, 13, 0, "marimba_note", 2, 1)]
    [InlineData(SOUND_DECOY, -11, 0.3f, "decoy", 0.5f, 0.3f)]
    [InlineData(SOUND_ROLLING_BOMB_APPEAR, 5, 0.4f, "rolling_bomb_appear", 1, 0.4f)]
    [InlineData(ROCKET, 0.3f, 0, "rocket", 1, 0.3f)]
    [InlineData(WIN, 0, 0, "win", 1, 1)]
    [InlineData(RING, 2.5f, 0, "ring3", 1, 1)]
    [InlineData(RING, 0.5f, 0, "ring1", 1, 1)]
    [InlineData(RING, -1, 0, "ring1", 1, 1)]
    [InlineData(STARS, 7, 0, "Stars Level 3", 1, 1)]
    public void Parameters_choose_clip_pitch_and_volume(
        string name,
        float p1,
        float p2,
        string clip,
        float pitch,
        float volume
    )
    {
        sound.play(name, p1, p2);

        var source = Assert.Single(Effects);
        Assert.Equal((clip, volume), (source.Clip!.Name, source.Volume));
        Assert.Equal(pitch, source.Pitch, tolerance: 0.001f);
    }

    [GameTheory]
    [InlineData(PIN_HIT, 5, 1)]
    [InlineData(BALL_ROLL_SHORT, 10, 0.5f)]
    public void Repeated_sounds_vary_in_clip_and_pitch(string name, int variants, float semitones)
    {
        var played = new List<(string Clip, float Semitones)>();
        // Enough plays for the random pitch to come within 0.05 semitones of both its limits.
        for (var i = 0; i < 500; i++)
        {
            // Needed on each pass, since a given source serves for one sound only.
            sound.setPreSource(marble);
            sound.play(name, 0.3f);
            // Turns a pitch ratio into semitones: a ratio of 2 is 12, and 1 is none.
            played.Add((marble.Clip!.Name, 12 * MathF.Log2(marble.Pitch)));
        }

        Assert.Equal(0.3f, marble.Volume);
        Assert.Equal(variants, played.DistinctBy(play => play.Clip).Count());
        // Pairs each play with the next, so the same clip may return, but not twice running.
        Assert.DoesNotContain(played.Zip(played.Skip(1)), pair => pair.First.Clip == pair.Second.Clip);
        Assert.Equal(-semitones, played.Min(play => play.Semitones), tolerance: 0.05f);
        Assert.Equal(semitones, played.Max(play => play.Semitones), tolerance: 0.05f);
    }

    [GameFact]
    public void A_play_without_parameters_keeps_the_last_ones_and_hits_are_clamped()
    {
        sound.play(COIN_COLLECTED_BY_MY_BALL, 0.3f);
        playSafe(BALL_HIT);
        sound.playBallHit(0);
        sound.playBallHit(9);

        // The coin ignores its 0.3 and plays at 1, but the value is kept and becomes the volume of
        // the hit played without parameters. Strengths of 0 and 9 are held at 0.1 and 2.
        Assert.Equal([1, 0.3f, 0.1f, 2], Effects.Select(source => source.Volume));
    }

    [GameFact]
    public void A_given_source_waits_for_a_known_sound_and_serves_once()
    {
        sound.setPreSource(marble);
        // The unknown name is logged and does not use up the marble's source, so WIN gets it and
        // LOSE falls back to one of the manager's own.
        sound.play("nonsense");
        sound.play(WIN);
        sound.play(LOSE);

        Assert.Equal("Unable to play sound nonsense", Assert.Single(host.Errors).Message);
        Assert.Equal(WIN, marble.Clip!.Name);
        Assert.Equal(LOSE, Assert.Single(Effects).Clip!.Name);
    }

    [GameFact]
    public void The_thirty_third_sound_cuts_off_the_first()
    {
        sound.play(WIN);
        // The source itself is kept, so that its clip can be watched when it is used again.
        var first = Effects.Single();
        // With WIN these make 32 sounds, which all have room; the next one takes over the oldest
        // source.
        for (var i = 0; i < 31; i++)
            sound.play(LOSE);
        Assert.Equal(WIN, first.Clip!.Name);

        sound.play(CROWD);

        Assert.Equal(CROWD, first.Clip.Name);
    }

    [GameFact]
    public void Queued_sounds_play_when_their_time_is_up()
    {
        // The second argument is the delay in seconds; the last two are the parameters of an
        // ordinary play, so the rocket's volume is 0.2 and the decoy's 0.7.
        sound.playInQueue(ROCKET, 0.5f, 0.2f, 0);
        sound.playInQueue(SOUND_DECOY, 0.5f, 1, 0.7f);
        sound.playInQueue(WIN, 2, 0, 0);

        host.RunSeconds(0.45f);
        Assert.Empty(Effects);
        host.RunSeconds(0.1f);
        Assert.Equal([0.2f, 0.7f], Effects.Select(source => source.Volume));
        host.RunSeconds(1.5f);
        Assert.Equal(WIN, Assert.Single(Effects).Clip!.Name);
    }

    [GameFact]
    public void Music_fades_for_fifty_frames_before_it_changes_or_stops()
    {
        // With no music playing there is nothing to stop, and the result says so.
        Assert.False(sound.stopLoop());
        sound.playLoop(MUSIC_MENU);
        sound.playLoop("nonsense");
        host.RunSeconds(90);
        Assert.Equal((MUSIC_MENU, 1, true), (Music.Clip!.Name, Music.Volume, Music.IsPlaying));
        Assert.Equal("Unable to play loop nonsense", Assert.Single(host.Errors).Message);

        sound.playLoop(MUSIC);
        host.RunFrames(49);
        // Each frame takes off a fiftieth: after 49 of them 1 - 49/50 = 0.02 is left. The fiftieth
        // changes the clip and restores full volume.
        Assert.Equal((MUSIC_MENU, 0.02f), (Music.Clip.Name, Music.Volume));
        host.RunFrames();
        Assert.Equal((MUSIC, 1, true), (Music.Clip.Name, Music.Volume, Music.IsPlaying));

        sound.playLoop(MUSIC_MENU);
        host.RunFrames(25);
        // Stopping half way through a fade goes on from there: 25 more frames complete the fifty,
        // and the change that was due is dropped.
        Assert.True(sound.stopLoop());
        host.RunFrames(25);
        Assert.False(Music.IsPlaying);
    }

    /// <summary>
    /// 0 silences everything, 1 leaves only the effects, and 2 plays both. The out-of-range 7 acts
    /// like 2.
    /// </summary>
    [GameTheory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 1, 1)]
    [InlineData(7, 1, 1)]
    public void A_new_manager_replaces_the_old_with_the_saved_setting(int saved, float effects, float music)
    {
        sound.setVolumeState((VolumeState)saved, saveSettings: true);
        // Changed without saving, so the new manager passes only if it reads the stored setting
        // and not the last one used.
        sound.setVolumeState(VolumeState.NO_SOUND, saveSettings: false);

        var newer = AudioManager.Build();
        host.Open(() => new SceneObject("Jingle").Add(new PlaySound { sound_id = ROCKET, param_1 = 1 }));
        instance.playLoop(MUSIC);

        Assert.True(sound.IsDestroyed);
        var playing = newer.GetAllInChildren<AudioSource>().Where(source => source.IsPlaying);
        // Muted sources still count as playing, at volume 0, so two are found in each case, the
        // music first.
        Assert.Equal([music, effects], playing.Select(source => source.Volume));
    }

    [GameFact]
    public void Only_a_full_strength_drop_vibrates_and_nothing_sounds_while_the_race_catches_up_or_is_silenced()
    {
        var motor = new Motor();
        Vibration.vibrator = motor;

        // Sound and vibration are tried under each block in turn, first with simulation off and
        // then silenced, so that each is shown to work alone.
        Physics.AutoSimulation = false;
        sound.play(BALL_HOLE, 1);
        sound.vibrate();
        Physics.AutoSimulation = true;
        sound.silenced = true;
        sound.play(BALL_FLOOR_BOUNCE, 1);
        sound.play(ROCKET, 1);
        Assert.Empty(Effects);
        Assert.Empty(motor.Runs);

        sound.silenced = false;
        // Just below full strength the bounce is heard but not felt, and a rocket at full strength
        // does not vibrate either.
        sound.play(BALL_FLOOR_BOUNCE, 0.99f);
        sound.play(ROCKET, 1);
        Assert.Empty(motor.Runs);
        sound.play(BALL_FLOOR_BOUNCE, 1);
        sound.setVibration(false);
        sound.play(BALL_HOLE, 1);

        // One run of 50 milliseconds, from the bounce at full strength; the hole came after
        // vibration was switched off. A new manager still finds it off, so the choice is stored.
        Assert.Equal([50], motor.Runs);
        Assert.False(AudioManager.Build().getVibration());
    }

    sealed class Motor : IVibrator
    {
        public List<long> Runs { get; } = [];

        public void Vibrate(long milliseconds) => Runs.Add(milliseconds);

        public void Vibrate(long[] pattern, int repeat) => Runs.AddRange(pattern);

        public void Cancel() { }
    }
}
