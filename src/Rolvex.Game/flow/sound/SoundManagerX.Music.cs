namespace Rolvex;

// The one music loop, which fades out before another takes its place.
public sealed partial class SoundManagerX
{
    const float FadePerFrame = 0.02f;

    AudioClip? music_clip;
    bool music_fading_out;
    bool music_play_clip_after_fadeout;
    float music_fading_vol = 1;

    public void playLoop(string eventName)
    {
        if (!clips.TryGetValue(eventName, out var clip))
        {
            EngineLog.Error("Unable to play loop " + eventName);
            return;
        }
        music_clip = clip;
        if (stopLoop())
            music_play_clip_after_fadeout = true;
        else
            StartMusic();
    }

    /// <summary>Starts fading the music out; false when none was playing.</summary>
    public bool stopLoop()
    {
        music_fading_out = loop.IsPlaying;
        if (!music_fading_out)
            return false;
        if (music_fading_vol <= 0)
            music_fading_vol = 1;
        music_play_clip_after_fadeout = false;
        return true;
    }

    void StartMusic()
    {
        loop.Clip = music_clip;
        loop.Volume = music_volume;
        loop.Play();
    }

    void FadeMusic()
    {
        if (!music_fading_out)
            return;
        // Rounded, or fifty steps would leave a crumb of volume for one frame more.
        music_fading_vol = Math.Max(0, MathF.Round(music_fading_vol - FadePerFrame, 4));
        loop.Volume = music_fading_vol * music_volume;
        if (music_fading_vol > 0)
            return;
        music_fading_out = false;
        loop.Stop();
        if (music_play_clip_after_fadeout)
            StartMusic();
    }
}
