/*
 * Stages race effects in newly set up races and saves them at set times. Roll brings a race to the
 * point where a chosen power is charged, the caller sets off the effect, and Film waits for each
 * moment and saves a numbered shot. Film measures from its own call, so it has to follow the
 * effect directly.
 */
using static Rolvex.PowerupType;

namespace Rolvex.Playtest;

/// <summary>
/// Each power-up at work in a race, just after it is fired and a moment later, and the other race effects.
/// </summary>
public sealed class PowerupShots : IShotGroup
{
    const string Straights = "26.26.26";
    const float RunUpSeconds = 3;

    // In seconds of race time after firing.
    static readonly (PowerupType Power, float[] Moments)[] Scripts =
    [
        (SPEED, [0.3f, 1]),
        (SHRINK, [0.15f, 2.5f]),
        (JUMP, [0.08f, 0.5f]),
        (GHOST, [0.3f, 1.5f]),
        (DECOY, [0.25f, 0.6f]),
        (BRICK_WALL, [0.15f, 0.45f]),
        (SHIELD, [0.1f, 1]),
        (SHOCKWAVE, [0.12f, 0.3f]),
        (RAM, [0.12f, 0.3f]),
        (EMP, [0.35f, 0.9f]),
        (BRAKE, [0.15f, 0.6f]),
        (BOMB, [0.2f, 1]),
    ];

    static readonly PowerupType[] Together = [SHRINK, SPEED, JUMP];

    Studio studio = null!;
    RaceRig rig = null!;

    public void Take(Studio studio)
    {
        (this.studio, rig) = (studio, new RaceRig(studio.Game));
        foreach ((PowerupType power, float[] moments) in Scripts)
        {
            Roll(power);
            rig.Game.powerupsManager.executePowerup(power);
            Film(power.ToString().ToLowerInvariant().Replace('_', '-'), moments);
        }

        // Together the looks must still leave the player's marble and its bubble in sight.
        Roll(SHRINK);
        // Roll waits for SHRINK alone, so the other two must be waited for before firing. They are
        // in the loadout because Roll adds them to it.
        rig.RunUntil(() => Together.All(power => AssetsManager.instance.getPowerupButtonByType(power)!.charged));
        foreach (PowerupType power in Together)
            rig.Game.powerupsManager.executePowerup(power);
        Film("jump-speed-shrink", 0.1f, 0.4f);

        Roll(BOMB);
        rig.Game.powerupsManager.Fire(BOMB);
        rig.RunSeconds(0.3f);
        // First throws if no rolling bomb is among the falling balls, so the bomb must be out by
        // now.
        rig.Race.balls_fallingdown.First(ball => ball.isRollingBomb).powerups.BombBlowsUp();
        Film("bomb-blast", 0.1f, 0.35f);

        Roll(EMP);
        rig.Game.powerupsManager.Fire(EMP);
        rig.Player.SetFrozenTimer(2);
        Film("emp-hit", 1.3f, 2.9f);

        Roll(RAM);
        // Fire is called with a power outside the loadout, which for RAM holds RAM, SPEED, JUMP
        // and SHRINK.
        rig.Game.powerupsManager.Fire(BRICK_WALL);
        Scenes.Find<BrickWall>()!.hitByRam(rig.Player);
        Film("wall-rammed", 0.15f);

        Roll(SPEED);
        rig.Race.swapBallMesh(rig.Player, Ball.GOLDEN_MARBLE_MESHID);
        Film("golden", 1);
        rig.RunUntil(() => rig.Player.reachedFinishLine);
        Film("confetti", 0.8f);

        Roll(SPEED);
        AssetsManager.instance.showBallExplotionParticles(rig.Player.Position);
        Film("marble-explosion", 0.2f);

        Roll(SPEED);
        AssetsManager.instance.showRespawnParticles(rig.Player.Position);
        Film("respawn", 0.15f, 0.4f);
    }

    void Roll(PowerupType power)
    {
        // Distinct keeps the first of each, so the power asked for always has a slot and is not
        // given twice. BOMB gives BOMB, SPEED, JUMP, SHRINK; SPEED gives SPEED, JUMP, SHRINK,
        // BRAKE.
        PowerupType[] loadout = [.. new[] { power, SPEED, JUMP, SHRINK, BRAKE }.Distinct().Take(4)];
        rig.SetUpOrThrow(RacePlan.Typed(Straights) with { Powerups = false, Loadout = loadout });
        studio.Host.RunSeconds(RunUpSeconds);
        rig.Start();
        rig.RunSeconds(RunUpSeconds);
        rig.RunUntil(() => AssetsManager.instance.getPowerupButtonByType(power)!.charged);
    }

    void Film(string name, params float[] moments)
    {
        float began = Time.Now;
        for (int i = 0; i < moments.Length; i++)
        {
            // Moments count from the start, not from the previous shot, and must rise: with 0.3
            // and 1 the second shot comes about 0.7 seconds after the first.
            while (Time.Now < began + moments[i])
                studio.Host.RunFrames();
            studio.Save($"{name}-{i + 1}");
        }
    }
}
