/*
 * Tries single track elements in a short race over the segment that holds them. Some tests let
 * marbles roll into the element; others find its component with Find and call OnTriggerEnter with
 * a chosen collider, which settles who touches it and when.
 */
namespace Rolvex.Tests;

public sealed class ElementTests : ElementTest
{
    [GameFact]
    public void A_booster_takes_each_marble_once_until_another_has_passed()
    {
        StartOn(404, 2);
        Rig.RunSeconds(0.5f);
        BallModifier booster = Find<BallModifier>();

        bool Boosts(Ball ball)
        {
            // Back to a speed of 1 before each touch, so a boost left from an earlier touch cannot
            // pass for a new one.
            ball.getRigibody().Velocity = -Vector3.UnitZ;
            booster.OnTriggerEnter(ball.getCollider());
            return Maths.Approximately(SpeedOf(ball), booster.value);
        }
        // The four touches share one booster and run in order as ToArray pulls them: the player's
        // second touch in a row does nothing, the rival's works, and that makes the player's next
        // one work again.
        Assert.Equal([true, false, true, true], ((Ball[])[Player, Player, Rivals[0], Player]).Select(Boosts).ToArray());
    }

    [GameFact]
    public void Marbles_shrunk_by_the_hoop_take_the_short_cut_and_grow_back()
    {
        StartOn(405);
        Until(() => Race.balls.Any(ball => ball.IsSmallerThanDefault()));
        Ball small = Race.balls.First(ball => ball.IsSmallerThanDefault());
        // Reaching a yellow block is what counts here as having taken the short cut.
        Until(() => small.getCurrentBlock()!.colour == BlockColour.Yellow, 6);
        Until(() => !small.IsSmallerThanDefault(), 6);
        Assert.True(IsOn(small, "HOOP_GROWER"));
    }

    [GameFact]
    public void A_coin_bursts_and_is_gone_a_second_later()
    {
        StartOn(409);
        CoinHit hit = Find<CoinHit>();
        Collectible coin = hit.GetInParents<Collectible>()!;
        hit.OnTriggerEnter(Player.getCollider());
        // The two waits bracket the second: at 0.9 the coin is hidden but its object is alive, at
        // 1.1 it must be gone.
        Rig.RunSeconds(0.9f);
        Assert.Equal((false, true, true), (hit.coin.Active, hit.blast.Active, coin.IsAlive()));
        Rig.RunSeconds(0.2f);
        Assert.False(coin.IsAlive());
    }

    [GameFact]
    public void A_marble_plays_a_rising_run_and_the_keys_come_up_again()
    {
        StartOn(407, 1);
        PianoKey[] whiteKeys = [.. Race.current_level!.GetAllInChildren<PianoKey>().Take(PianoKey.FirstBlackKey)];
        List<float> semitones = [];
        foreach (PianoKey key in whiteKeys)
        {
            // Keys are awaited in list order, so a marble that skips one runs into the limit.
            Until(() => key.pressed, 20);
            foreach (AudioSource voice in Player.audioSources.Where(source => source.Clip?.Name == "piano_key"))
            {
                // Turns pitch into semitones, an octave being a doubling: pitch 1 gives 1, pitch 2
                // gives 13, and about 0.749 gives -4.
                semitones.Add(MathF.Round(12 * MathF.Log2(voice.Pitch)) + 1);
                // Clearing the clip keeps a note already counted from being read again at the next
                // key.
                voice.Clip = null;
            }
        }
        Assert.Equal([-4, -2, 0, 2, 4, 6, -4], semitones.Take(7));
        Assert.NotEqual(Quaternion.Identity, whiteKeys[^1].Transform.LocalRotation);

        // The last key is still down just before this, so the wait has to bring it up as well.
        Host.RunSeconds(2.1f);
        Assert.All(whiteKeys, key => Assert.Equal(Quaternion.Identity, key.Transform.LocalRotation));
    }

    [GameFact]
    public void A_flipper_kicks_a_marble_away_from_itself()
    {
        StartOn(408, 1);
        Until(() => IsOn(Player, "PINBALL"));
        Transform flipper = Find<PinballFlipper>().Transform;
        // Placed in the flipper's own space and sent towards it at 3, so the speed along Right
        // starts at -3 and only a kick can lift it above 8.
        Player.Transform.Position = flipper.TransformPoint(new(0.45f, Ball.Radius, 0.7f));
        Player.getRigibody().Velocity = -3 * flipper.Right;
        Until(() => Vector3.Dot(Player.getRigibody().Velocity, flipper.Right) > 8, 0.2f);
    }

    [GameTheory]
    [InlineData(410, PowerupType.JUMP)]
    [InlineData(411, PowerupType.SHRINK)]
    [InlineData(412, PowerupType.SPEED)]
    public void A_pin_fires_its_power_up_for_the_player_only(int segment, PowerupType type)
    {
        StartOn(segment, 2);
        Rig.RunSeconds(0.5f);
        int left = Game.powerupsManager.getAmountLeft(type);
        // The rival goes first: the count must not move for it, so the drop by one afterwards is
        // the player's doing.
        Find<TimerPin>().OnTriggerEnter(Rivals[0].getCollider());
        Assert.Equal(left, Game.powerupsManager.getAmountLeft(type));
        Find<TimerPin>().OnTriggerEnter(Player.getCollider());
        Assert.Equal(left - 1, Game.powerupsManager.getAmountLeft(type));
    }
}
