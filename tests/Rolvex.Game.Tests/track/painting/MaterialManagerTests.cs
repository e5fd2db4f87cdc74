/*
 * Drives the material effects by hand with chosen time steps and reads the resulting shader values
 * from the shared materials in Assets. An effect is started or reverted first and then moves along
 * with each update, whereas reset and the episode colour take hold at once. The ghost look swaps
 * materials: the track turns white, the ghost material takes over at full white, and that white
 * then fades.
 */
namespace Rolvex.Tests;

public class MaterialManagerTests : ToyKit
{
    const float Close = 0.001f;

    readonly MaterialManager effects = new();

    public MaterialManagerTests() => effects.bindMaterials();

    float TrackWhite => Assets.pipesMaterial.GetFloat("_WhiteTranx");
    float GhostWhite => Assets.ghostMaterial.GetFloat("_WhiteTranx");
    float Highlight => Assets.pipesMaterial.GetFloat("_EffectEnabled");
    float Brightness => Assets.backgroundMaterial.GetFloat("_Brightness");
    float Hue => Assets.backgroundMaterial.GetFloat("_Hue");

    [GameFact]
    public void The_flash_fades_and_the_highlight_comes_and_goes()
    {
        effects.flashToNormal();
        effects.update(0.5f);
        // Half a second leaves a quarter of the white, and 0.7 seconds end at exactly 0, not below
        // it.
        Assert.Equal(0.25f, TrackWhite, Close);
        effects.update(0.2f);
        Assert.Equal(0, TrackWhite);

        effects.startClairVoyance();
        effects.update(0.3f);
        Assert.Equal(1, Highlight);
        effects.revertAllEffects();
        effects.update(0.15f);
        Assert.Equal(0.25f, Highlight, Close);
    }

    [GameFact]
    public void The_ghost_look_comes_through_white_while_the_backdrop_dims()
    {
        effects.startXray();
        effects.update(0.1f);
        // White has risen by 0.6 in 0.1 seconds, while the backdrop does not dim before the swap.
        Assert.Equal((0.6f, 0), (MathF.Round(TrackWhite, 3), Brightness));
        effects.update(0.1f);
        Assert.Equal(1, GhostWhite);
        effects.update(0.2f);
        Assert.Equal((0, -1, 64), (GhostWhite, Brightness, Hue));
        Assert.Equal(0.25f, Assets.decoMaterial.GetFloat("_Alpha"));
        Assert.True(effects.isGhostInMaterial());

        effects.revertAllEffects();
        effects.update(0.1f);
        // The backdrop recovers by 6 a second: -1 + 6 * 0.1 = -0.4.
        Assert.Equal(-0.4f, Brightness, Close);
        effects.update(0.1f);
        effects.update(0.2f);
        Assert.Equal((0, 0, -40), (TrackWhite, Brightness, Hue));
        Assert.False(effects.isGhostInMaterial());
    }

    [GameFact]
    public void An_interrupted_swap_does_not_leave_the_track_white()
    {
        effects.startXray();
        effects.startClairVoyance();
        // One long step covers the 0.4 seconds that the whole swap took in smaller steps, so the
        // second effect cuts into the first. The two short steps that follow give the white time
        // to clear.
        effects.update(0.4f);

        effects.update(Time.FixedDelta);
        effects.update(Time.FixedDelta);

        Assert.Equal(0, GhostWhite);
    }

    [GameFact]
    public void The_mood_goes_by_level_and_the_menu_hue_by_episode()
    {
        foreach (
            var (level, race, hue, brightness) in new[]
            {
                (-1, 0, -40, 0),
                (6, 0, -194, 0),
                (11, 4, 64, -0.5f),
                (12, 0, -40, 0),
            }
        )
        {
            (Progression.ActiveLevel, Progression.RaceIndex) = (level, race);
            effects.reset();
            // No update comes between, so reset must set hue and brightness directly and not fade
            // towards them.
            Assert.Equal((hue, brightness), (Hue, Brightness));
        }
        foreach (var (episode, hue) in new[] { (1, 134), (9, 0) })
        {
            Progression.CurrentEpisode = episode;
            effects.setBackgroundColourBasedOnEpisode();
            Assert.Equal(hue, Hue);
        }
    }
}
