/*
 * Fires each power-up in a short race and checks its effect on speed, neighbours, standings, sound
 * and buttons. Roll or Start prepares the marbles and the loadout, and Place sets a rival at a
 * distance from the player, positive being ahead. The player's power-ups go through the button, a
 * key or the manager, while a rival's are called directly on its powerups, which skips charge and
 * loadout. Decoys and bombs are marbles too: they join balls_fallingdown, where Dropped finds
 * them.
 */
using Rolvex.Playtest;
using static Rolvex.PowerupType;

namespace Rolvex.Tests;

public sealed class PowerupTests : RaceTest
{
    /// <summary>
    /// Finds bombs as well as decoys, since both carry isDecoy. Single throws when there is none or
    /// more than one, so tests read it right after the drop and keep the result.
    /// </summary>
    Ball Dropped => Race.balls_fallingdown.Single(ball => ball.isDecoy);

    [GameFact]
    public void Speed_drives_the_marble_to_the_cap_and_brake_ends_it()
    {
        Roll(1, SPEED, BRAKE);
        Press(SPEED);
        Until(() => SpeedOf(Player) >= Ball.MAX_SPEED, 1);
        // The cap has been reached, and the speed must then stay close to it instead of running on
        // or dropping back.
        Rig.RunSeconds(0.3f);
        Assert.InRange(SpeedOf(Player), 14, 16);
        Assert.True(Assets.speedBoosterEffect.Active && Player.Require<TrailRenderer>().Emitting);

        Press(BRAKE);
        Until(() => SpeedOf(Player) < 6, 0.5f);
        Assert.False(Assets.speedBoosterEffect.Active);
        Assert.NotNull(Scenes.Find<BrakeEffect>());
        Until(() => Scenes.Find<BrakeEffect>() is null, 1);
    }

    [GameFact]
    [Slow]
    public void Shrink_lasts_four_seconds_and_the_marble_grows_back_on_the_track()
    {
        Roll(1, SHRINK);
        Press(SHRINK);
        float shrunk = Rig.RaceTime;
        Assert.True(Player.IsSmallerThanDefault());

        Until(() => !Player.IsSmallerThanDefault());
        Assert.InRange(Rig.RaceTime - shrunk, 3.9f, 4.5f);
        // A fall ends the wait too, so a marble that grows back and drops off fails on the next
        // line instead of using up the time limit.
        Until(() => Player.reachedFinishLine || Player.fallOffTheTrack);
        Assert.True(Player.reachedFinishLine);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_ghost_gets_through_a_marble_that_blocks_the_way(bool ghost)
    {
        Roll(2, GHOST);
        if (ghost)
            Press(GHOST);
        Ball blocker = Rivals[0];
        Place(blocker, 0.6f);
        // A held marble cannot be pushed along, so contact has to cost the player speed.
        blocker.setKinematic(true);
        float speed = SpeedOf(Player);

        // RunUntil gives true when the speed drops below nine tenths within 0.4 seconds. Negated,
        // that must be true for the ghost, which keeps its speed, and false for the ordinary
        // marble.
        Assert.Equal(ghost, !Rig.RunUntil(() => SpeedOf(Player) < 0.9f * speed, 0.4f));
        Assert.Equal(ghost, Game.materialManager.isGhostInMaterial());
        Until(() => !Player.powerups.isGhost(), 4);
        Assert.Equal((Ball.BALL_LAYER, false), (Player.Object.Layer, Player.isGhostMesh));
    }

    [GameFact]
    public void A_decoy_holds_up_the_marble_behind_and_goes_after_fifteen_seconds()
    {
        Start(RacePlan.Typed("26.26.26.26.26.26.26.26.26", 2) with { Powerups = false, Loadout = [DECOY] });
        Rig.RunSeconds(1.5f);
        Ball follower = Rivals[0];
        HoldBack(follower);
        Press(DECOY);
        (Ball decoy, float dropped) = (Dropped, Rig.RaceTime);
        // The decoy is held for a moment after the drop, and the follower is sent at it only once
        // it is free.
        Until(() => !decoy.isKinematic(), 0.3f);

        follower.reinitialise();
        follower.setKinematic(false);
        // The follower is released half a unit behind the decoy at speed 8. Falling below 4 within
        // a tenth of a second can hardly come from rolling, so the decoy must have stopped it.
        follower.Transform.Position = decoy.Position - Player.Heading * 0.5f;
        follower.getRigibody().Velocity = Player.Heading * 8;
        Until(() => SpeedOf(follower) < 4, 0.1f);

        Until(() => !decoy.racing);
        Assert.InRange(Rig.RaceTime - dropped, 14.8f, 15.1f);
        // The decoy has left the list again, and the two real marbles are still in it.
        Assert.Equal(2, Race.balls_fallingdown.Count);
    }

    [GameFact]
    public void Dropped_marbles_never_disturb_the_standings_once_a_marble_has_left()
    {
        Roll(4, DECOY);
        Race.removeFromRace(Rivals[0]);
        Ball last = Race.balls[^1];
        Race.selectedBall = Race.balls_fallingdown[0];
        HoldBack(last);
        // The held marble has to be passed by all others first, so that its rank is settled and
        // any later change comes from the dropped marbles.
        Until(() => Race.balls_fallingdown.All(ball => ball == last || ball.step > last.step));
        int rank = Race.positionsManager.getRankByIndex(last.index);

        Player.powerups.decoy();
        Player.powerups.dropRollingBomb();
        // Two seconds are less than the bomb's five and the decoy's fifteen, so both are still on
        // the track when the standings are checked.
        Rig.RunSeconds(2);

        // Ranks are looked up by index, so a dropped marble that took an index already in use
        // would be mixed up with a racer.
        Assert.Distinct([.. Race.balls.Union(Race.balls_fallingdown).Select(ball => ball.index)]);
        Assert.Equal(rank, Race.positionsManager.getRankByIndex(last.index));
    }

    [GameFact]
    public void A_brick_wall_stops_the_marble_behind_and_then_vanishes()
    {
        Roll(2, BRICK_WALL);
        Ball follower = Rivals[0];
        Place(follower, -1.5f);
        Press(BRICK_WALL);
        BrickWall wall = Scenes.Find<BrickWall>()!;
        Assert.False(wall.disappearing);

        Until(() => wall.disappearing, 0.5f);
        Rig.RunSeconds(0.3f);
        // Z falls along the track, so a larger Z means that the follower is still behind the wall.
        Assert.True(follower.Position.Z > wall.Transform.Position.Z);
        Until(() => wall.IsDestroyed, 1);
        Until(() => follower.Position.Z < wall.Transform.Position.Z - 5, 8);
    }

    [GameFact]
    [Slow]
    public void A_ram_breaks_a_wall_and_knocks_the_marble_ahead_into_the_air()
    {
        Roll(2, RAM);
        Ball rival = Rivals[0];
        Place(rival, 1.2f);
        // The rival, 1.2 units ahead, drops the wall behind itself and so in the path of the
        // player.
        rival.powerups.placeBrickWall();
        BrickWall wall = Scenes.Find<BrickWall>()!;
        Assert.True(Game.powerupsManager.Fire(RAM));

        Until(() => rival.Position.Y > Player.Position.Y + 2, 0.6f);
        // The wall object still exists here, but it has to stop blocking as soon as it is rammed.
        Assert.False(wall.collider.Enabled);
        Assert.True(Player.Position.Z < wall.Transform.Position.Z);
    }

    [GameFact]
    public void A_shockwave_throws_every_marble_in_reach_that_has_no_shield()
    {
        Roll(4, SHIELD);
        (Ball near, Ball far, Ball attacker) = (Rivals[0], Rivals[1], Rivals[2]);
        Press(SHIELD);
        // Measured from the attacker at 1, the near marble at 2 and the player are each one unit
        // away, and the far one at -3.1 is 4.1 away. The player has a shield and the far marble is
        // out of reach, so only the near one may fly up.
        Place(attacker, 1);
        Place(near, 2);
        Place(far, -3.1f);

        attacker.powerups.shockwaveEffect();
        Rig.RunSeconds(0.1f);

        Assert.Equal([near], Race.balls.Where(ball => ball.getRigibody().Velocity.Y > 3));
        Until(() => Scenes.Find<ShockwaveBooster>() is null, 1);
        Until(() => !Player.powerups.isShieldBoosterActive(), 6);
    }

    [GameFact]
    public void A_bomb_rolls_ahead_and_blasts_even_a_shielded_marble_after_five_seconds()
    {
        Roll(2, BOMB);
        Ball victim = Rivals[0];
        Assert.True(Game.powerupsManager.Fire(BOMB));
        (Ball bomb, float lit) = (Dropped, Rig.RaceTime);
        HashSet<Mesh?> looks = [];
        Rig.RunSeconds(4);
        Assert.True(bomb.step > Player.step);
        // Add gives true only for a mesh not seen before. The first check stores one mesh and
        // fails on the count, and the condition holds once a second mesh appears, so the bomb must
        // change its look within 0.2 seconds.
        Until(() => looks.Add(bomb.getMeshFilter().SharedMesh) && looks.Count == 2, 0.2f);

        Until(() => Rig.RaceTime - lit > 4.9f);
        // Moved only just before the blast and given the bomb's own velocity, so the victim is
        // still in reach when the fuse ends.
        victim.Transform.Position = bomb.Position + new Vector3(0, 1, 0);
        victim.getRigibody().Velocity = bomb.getRigibody().Velocity;
        victim.powerups.activateShield();
        Until(() => !bomb.racing, 0.2f);
        Until(() => victim.getRigibody().Velocity.Y > 10, 0.1f);
    }

    [GameTheory]
    [Slow]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(16)]
    [InlineData(22)]
    [InlineData(30)]
    public void A_jump_among_the_pins_at_the_start_keeps_the_marble_on_the_track(int track)
    {
        const float SecondsToThePins = 1.3f;
        Rig.SetUpOrThrow(RacePlan.Track(track) with { Powerups = false });
        Rig.Start();
        Rig.RunSeconds(SecondsToThePins);
        // Guards the constant above: if the marble is not among the pins after that time, the test
        // fails here and not with a misleading result.
        Assert.StartsWith("BAGATELLE_", Player.currentPath!.block!.typeDto.name);

        Game.triggerPowerUp(JUMP);
        Assert.True(Player.powerups.IsJumpingTimerRunning());
        Assert.False(Rig.RunUntil(() => Player.fallOffTheTrack, 5), "the marble fell off");
    }

    [GameFact]
    public void An_EMP_disarms_the_unshielded_for_five_seconds()
    {
        Roll(3, GHOST, JUMP);
        (Ball attacker, Ball shielded) = (Rivals[0], Rivals[1]);
        Press(GHOST);
        Place(attacker, 1);
        Place(shielded, 2);
        // Everyone is held so that the distances stay the same until the pulse arrives.
        Race.setAllBallsKinematic(true);
        shielded.powerups.activateShield();

        attacker.powerups.EMPEffect();
        // The pulse takes effect about a second after it is set off: at 0.9 seconds the player is
        // still a ghost, at 1.1 no longer.
        Rig.RunSeconds(0.9f);
        Assert.True(Player.powerups.isGhost());
        Rig.RunSeconds(0.2f);
        // Only the shielded marble is spared, which means that the attacker is disarmed by its own
        // pulse.
        Assert.Equal([shielded], Race.balls.Where(ball => !ball.powerups.isEMPAffected()));
        Assert.False(Player.powerups.isGhost());

        Race.setAllBallsKinematic(false);
        Game.triggerPowerUp(JUMP);
        Assert.False(Player.powerups.IsJumpingTimerRunning());
        Rig.RunSeconds(5);
        Assert.Null(Scenes.Find<ForceField>());
        Press(JUMP);
    }

    [GameFact]
    public void An_EMP_that_sets_off_a_bomb_still_hits_everyone()
    {
        Roll(2);
        Player.powerups.dropRollingBomb();
        Ball bomb = Dropped;
        Race.setAllBallsKinematic(true);
        int fuseSteps = (int)MathF.Round(PowerUpsManager.EffectTime(BOMB) / Time.FixedDelta);
        // Burns the fuse down to its last two steps by hand, so that the hits of the pulse are
        // what sets the bomb off.
        for (int step = 0; step < fuseSteps - 2; step++)
            bomb.powerups.processTimers();

        // Each hit burns a step of the fuse.
        Player.powerups.EMPEffect();
        Until(
            () =>
            {
                // Clearing the timer at each check lets the same pulse hit the bomb again, until
                // the fuse is used up.
                bomb.powerups.ResetEMPAffectedTimer();
                return !bomb.racing;
            },
            1.5f
        );

        // The bomb goes off and leaves the race while the pulse is being dealt out, and that must
        // not keep it from the player.
        Assert.True(Player.powerups.isEMPAffected());
    }

    [GameTheory]
    [InlineData(SHRINK, SoundManagerX.BALL_SIZE_REDUCE)]
    [InlineData(GHOST, SoundManagerX.SPEED_BOOSTER_BUTTON)]
    public void The_players_power_up_sounds_at_full_volume_whatever_sounded_before(PowerupType power, string clip)
    {
        Roll(1, power);
        Until(() => ButtonOf(power).charged);
        // A bomb going off leaves its pitch step behind, which a sound without parameters would take as its volume.
        SoundManagerX.instance.play(SoundManagerX.CANNON_SHOT, -12, 0.7f);

        Press(power);
        Rig.RunFrame();

        AudioSource played = Assert.Single(
            SoundManagerX.instance.GetAllInChildren<AudioSource>(),
            source => source.IsPlaying && source.Clip?.Name == clip
        );
        Assert.Equal(1, played.Volume);
    }

    [GameFact]
    public void Keys_fire_only_what_is_equipped_and_charged()
    {
        Start(RacePlan.Typed(LongStraights, 1) with { Loadout = [SPEED, INVALID, INVALID, INVALID] });
        // Too early, as nothing is charged yet. The same key starts the speed after 0.6 seconds,
        // while Digit2 does nothing because its power-up is not in the loadout.
        Host.PressKey(Key.Digit4);
        Assert.False(Player.powerups.isSpeedBoosterActive());

        Rig.RunSeconds(0.6f);
        Host.PressKey(Key.Digit2);
        Host.PressKey(Key.Digit4);
        Assert.False(Player.IsSmallerThanDefault());
        Assert.True(Player.powerups.isSpeedBoosterActive());
        Rig.RunFrame();
        Assert.False(ButtonOf(SPEED).charged);
    }

    [GameTheory]
    [InlineData(0, "SPEED SHRINK JUMP BRAKE")]
    [InlineData(15, "SPEED SHRINK JUMP BRAKE DECOY BRICK_WALL RAM")]
    [InlineData(36, "SPEED SHRINK JUMP BRAKE DECOY BRICK_WALL RAM GHOST BOMB SHOCKWAVE EMP SHIELD")]
    [InlineData(
        37,
        "COOLDOWN_REDUCTION SPEED SHRINK JUMP GHOST DECOY BRICK_WALL SHIELD SHOCKWAVE RAM SLIME_TRAIL EMP TELEPORT LANE_SHIFT SHRINK_RAY BRAKE BOMB"
    )]
    public void Power_ups_unlock_with_the_levels(int level, string expected)
    {
        Progression.LastUnlockedLevel = level;
        // Compared as one string, so the order counts as well as the content. Up to level 36 names
        // are only added at the end, but at 37 the list is ordered differently, with GHOST before
        // DECOY.
        Assert.Equal(expected, string.Join(' ', PowerUpsManager.GetPowerupsAvailableByProgression()));
    }
}
