/*
 * Writes the look of the backdrop and decoration materials. In a race, TakeMoodOfActiveLevel picks
 * a colour and hue from the level number, and backgroundColour blends from them towards a dimmed
 * look. For menus, setBackgroundColourBasedOnEpisode resets everything and then puts the episode's
 * hue over it. Both paths write the same material properties, so the last call wins.
 */
namespace Rolvex;

// The backdrop and the decorations: the mood of a level, and the hue of each episode's menu.
public sealed partial class MaterialManager
{
    const string Hue = "_Hue";
    const string Brightness = "_Brightness";
    const string Contrast = "_Contrast";
    const string Saturation = "_Saturation";
    const int LevelsPerMood = 3;
    const float DimmedHue = 64;
    const float DimmedDecorationAlpha = 0.25f;
    const float LastRaceDarkening = 0.5f;
    const float RaceSaturation = 1.5f;
    const float MenuSaturation = 2;

    static readonly Color[] moodColours =
    [
        GameUtils.HexToColor(0xCCFFB1FF),
        GameUtils.HexToColor(0xFFFFFFFF),
        GameUtils.HexToColor(0xFFD564FF),
        GameUtils.HexToColor(0xFFC7F7FF),
    ];
    /// <summary>
    /// Read with the same index as moodColours, so the two tables must keep the same length and
    /// order.
    /// </summary>
    static readonly float[] moodHUEs = [-40, 0, -194, 64];
    static readonly float[] EpisodeHues = [10, 134, -240, 138, -80, 320, -60, -65, -230];

    Color currentMood;
    float currentHUE;

    /// <param name="value">1 for the normal look, 0 for fully dimmed.</param>
    public void backgroundColour(float value)
    {
        float dimming = 1 - value;
        decoMaterial.SetFloat("_Alpha", Math.Max(DimmedDecorationAlpha, value));
        decoMaterial.SetColor(EffectColor, GameUtils.LerpColor(currentMood, moodColours[0], dimming));
        // Linear blend: from a hue of -194 with value 0.5, this gives -194 + 258 * 0.5 = -65.
        backgroundMaterial.SetFloat(Hue, currentHUE + (DimmedHue - currentHUE) * dimming);
        backgroundMaterial.SetFloat(
            Brightness,
            -dimming - (Progression.IsAtLastTrackFromLevel() ? LastRaceDarkening : 0)
        );
        backgroundMaterial.SetFloat(Contrast, dimming + 1);
        backgroundMaterial.SetFloat(Saturation, RaceSaturation);
    }

    public void setBackgroundColourBasedOnEpisode()
    {
        // Must come first, since it ends the transitions and writes the race look that the lines
        // below replace.
        resetAll();
        decoMaterial.SetColor(EffectColor, moodColours[0]);
        // An episode outside the table gets hue 0 instead of an exception.
        SetBackgroundMenuHUE(EpisodeHues.ElementAtOrDefault(Progression.CurrentEpisode));
    }

    public void SetBackgroundMenuHUE(float hue)
    {
        SetBackgroundMenuBrightness(0);
        SetBackgroundMenuContrast(1);
        backgroundMaterial.SetFloat(Saturation, MenuSaturation);
        backgroundMaterial.SetFloat(Hue, hue);
    }

    public void SetBackgroundMenuBrightness(float value) => backgroundMaterial.SetFloat(Brightness, value);

    public void SetBackgroundMenuContrast(float value) => backgroundMaterial.SetFloat(Contrast, value);

    void TakeMoodOfActiveLevel()
    {
        // Three levels in a row share a mood, and the moods repeat after 12: level 7 gives 2,
        // level 12 gives 0. Negative levels count as 0.
        int mood = Math.Max(0, Progression.ActiveLevel) / LevelsPerMood % moodColours.Length;
        currentMood = moodColours[mood];
        currentHUE = moodHUEs[mood];
    }
}
