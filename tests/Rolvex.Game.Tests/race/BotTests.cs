/*
 * Checks when bots use their power-ups: how likely they are to hold back, what they carry, and
 * where and when they fire. Some tests let the race run until something happens; others place
 * marbles by hand and call the bot's decision methods directly. A marble placed by hand has to be
 * reported to the positions manager, as Lead does, before the ranking is relied on. BotFires
 * removes chance and waiting, so that a bot's answer depends on the place alone.
 */
using Rolvex.Playtest;
using static Rolvex.PowerupType;

namespace Rolvex.Tests;

public sealed class BotTests : RaceTest
{
    /// <summary>
    /// At level 5 a leading bot gets 1, and so it does at level 7 with three marbles. With four
    /// marbles at level 7 the value drops to 4/8, and at level 8 with two to 2/8.
    /// </summary>
    [GameTheory]
    [InlineData(5, 6, true, 1)]
    [InlineData(5, 6, false, 6 / 7f)]
    [InlineData(7, 3, true, 1)]
    [InlineData(7, 4, true, 4 / 8f)]
    [InlineData(8, 2, true, 2 / 8f)]
    public void Bots_go_easy_on_a_beginner_and_grow_keen_as_the_field_thins(
        int level,
        int marbles,
        bool ahead,
        float skipChance
    )
    {
        Start(RacePlan.Typed(LongStraights, marbles) with { Level = level });
        Ball bot = Rivals[0];
        Lead(ahead ? bot : Player);
        Assert.Equal(skipChance, bot.powerups.GetAIProbability(onlyIfBehindPlayer: true));

        // Once the player has finished the value is 0 whatever the level or field. BotFires relies
        // on this.
        Player.reachedFinishLine = true;
        Assert.Equal(0, bot.powerups.GetAIProbability(onlyIfBehindPlayer: true));
    }

    [GameFact]
    public void Bots_carry_speed_and_three_other_unlocked_power_ups()
    {
        Rig.SetUpOrThrow(RacePlan.Massive(0));

        Assert.All(
            Rivals,
            bot => Assert.Equal((SPEED, 4), (bot.aiLoadout.slots[0], bot.aiLoadout.slots.Distinct().Count()))
        );
        // Ordered by enum value, so the expected list follows the enum and not the slots.
        Assert.Equal(
            [SPEED, SHRINK, JUMP, DECOY, BRAKE],
            Rivals.SelectMany(bot => bot.aiLoadout.slots).Distinct().Order()
        );
    }

    [GameTheory]
    [Slow]
    [InlineData(DECOY, true, true)]
    [InlineData(DECOY, false, false)]
    [InlineData(BRICK_WALL, true, true)]
    [InlineData(BRICK_WALL, false, false)]
    [InlineData(BOMB, false, true)]
    [InlineData(BOMB, true, false)]
    public void A_bot_defends_a_lead_and_attacks_from_behind(PowerupType type, bool ahead, bool fires)
    {
        // The plan turns power-ups off, and one marble is frozen for 2 seconds while 1.5 seconds
        // are run, so the other is clearly ahead. The slot is filled only then, once the gap is
        // there.
        Start(RacePlan.Typed("26.26.26.26.26", 2) with { Level = 30, Powerups = false });
        Ball bot = Rivals[0];
        (ahead ? Player : bot).SetFrozenTimer(2);
        Rig.RunSeconds(1.5f);
        bot.aiLoadout.slots[0] = type;

        // Two marbles race, so a count above two means that a decoy or bomb has been added; a wall
        // is looked for in the scene instead.
        Assert.Equal(
            fires,
            Rig.RunUntil(() => Race.balls_fallingdown.Count > 2 || Scenes.Find<BrickWall>() is not null, 9)
        );
    }

    [GameFact]
    public void A_bot_fires_at_a_marked_spot_and_then_has_to_recharge()
    {
        Start(RacePlan.Typed(LongStraights, 2) with { Level = 40, Powerups = false });
        Ball bot = Rivals[0];
        bot.aiLoadout.slots[0] = SPEED;
        HoldBack(Player);

        // Waits for the first boost to start and to end. The last wait stops at a second boost or
        // at the finish, and the assertion then demands the finish: recharging outlasts the rest
        // of the race.
        Until(bot.powerups.isSpeedBoosterActive);
        Until(() => !bot.powerups.isSpeedBoosterActive());
        Until(() => bot.powerups.isSpeedBoosterActive() || bot.reachedFinishLine);
        Assert.True(bot.reachedFinishLine);
    }

    [GameFact]
    public void A_bot_jumps_only_at_the_speed_that_the_segment_is_cut_for()
    {
        Roll(2);
        (string Segment, bool WithoutSpeed, bool WithSpeed)[] rules =
        [
            ("22", true, false),
            ("41", false, true),
            ("26", true, true),
        ];
        foreach (var (segment, withoutSpeed, withSpeed) in rules)
        {
            // The id is overwritten on the block the player already stands on, so one short roll
            // serves all three rules.
            Player.getCurrentBlock()!.segment!.id = segment;
            // Ends the boost started for the previous segment, which would otherwise spoil the
            // check without speed.
            Player.powerups.ResetAllTimers();
            Assert.Equal(withoutSpeed, Player.powerups.IsAllowToJump());
            Player.powerups.StartSpeed();
            Assert.Equal(withSpeed, Player.powerups.IsAllowToJump());
        }
    }

    // A marble held by a machine rolls without gravity; a rail or the finish basket is the block it is on.
    [GameTheory]
    [Slow]
    [InlineData(SHRINK, "rolling", true, true)]
    [InlineData(SHRINK, "held", true, false)]
    [InlineData(SHRINK, "RAIL_STRAIGHT", false, false)]
    [InlineData(SHRINK, "FINISH_BASKET", false, false)]
    [InlineData(JUMP, "rolling", true, true)]
    [InlineData(JUMP, "held", false, false)]
    [InlineData(SPEED, "held", true, true)]
    [InlineData(GHOST, "held", true, true)]
    [InlineData(BRAKE, "FINISH_BASKET", true, true)]
    [InlineData(BRAKE, "held FINISH_BASKET", false, true)]
    [InlineData(BRICK_WALL, "rolling", true, true)]
    [InlineData(BRICK_WALL, "held", true, false)]
    [InlineData(DECOY, "held", true, true)]
    public void The_player_and_a_bot_may_fire_in_the_same_places_but_for_a_shrink_a_brake_or_a_wall_in_a_machine(
        PowerupType type,
        string where,
        bool playerFires,
        bool botFires
    )
    {
        Roll(2);
        Ball bot = Rivals[0];
        // Puts the bot on the player's path one step ahead, so that both are in nearly the same
        // place and the bot leads, as it must to use a wall or a decoy.
        bot.currentPath = Player.currentPath;
        bot.step = Player.step + 1;
        Race.positionsManager.reportBallPosition(bot);
        bot.aiLoadout.slots[0] = type;
        // The last word names a block type unless it is "rolling" or "held", so "held
        // FINISH_BASKET" changes both the block and, below, the gravity.
        if (where.Split(' ')[^1] is not ("rolling" or "held") and string blockType)
            Player.getCurrentBlock()!.typeDto = new BlockTypeDto { name = blockType };
        foreach (Ball ball in (Ball[])[Player, bot])
            ball.getRigibody().UseGravity = !where.StartsWith("held", StringComparison.Ordinal);

        // The bot's answer is taken first, before the player's own power-up can change the race.
        bool botFired = BotFires(bot, type);
        Assert.Equal((playerFires, botFires), (Game.powerupsManager.Fire(type), botFired));
    }

    // Lets the bot act on a box, or on its own, at once and whatever the field.
    bool BotFires(Ball bot, PowerupType type)
    {
        // A finished player brings the chance of holding back to 0. The flag is cleared again
        // before returning, because the player fires next.
        Player.reachedFinishLine = true;
        if (type is SPEED or SHRINK or JUMP or GHOST)
        {
            // The box gives the tested power-up a chance of 1 and the other three 0, so a refusal
            // can only come from the place.
            bot.powerups.AddToBotActions(
                new BoxTrigger
                {
                    triggerType = BoxTriggerType.BOT_ACTION,
                    chanceSpeedBooster = type == SPEED ? 1 : 0,
                    chanceShrinkBooster = type == SHRINK ? 1 : 0,
                    chanceJumpBooster = type == JUMP ? 1 : 0,
                    chanceGhostBooster = type == GHOST ? 1 : 0,
                }
            );
            bool fired = bot.powerups.processBotActions(0);
            Player.reachedFinishLine = false;
            return fired;
        }
        // A timer of 0 makes the bot's own action due at once. Whether it fired is then read from
        // what it leaves behind: an active brake, a wall it owns or a decoy it triggered.
        bot.powerups.initIndependentBotActionsTimer(0);
        bot.powerups.processBoxTriggerIndepedantActions();
        Player.reachedFinishLine = false;
        return type switch
        {
            BRAKE => bot.powerups.isBrakeBoosterActive(),
            BRICK_WALL => Scenes.FindAll<BrickWall>().Any(wall => wall.owner == bot.Object),
            _ => Race.balls_fallingdown.Any(ball => ball.isDecoy && ball.triggered == bot),
        };
    }

    /// <summary>
    /// One step is enough to lead while the other marbles are still at the start; the report passes
    /// the new step on to the ranking.
    /// </summary>
    void Lead(Ball ball)
    {
        ball.step = 1;
        Race.positionsManager.reportBallPosition(ball);
    }
}
