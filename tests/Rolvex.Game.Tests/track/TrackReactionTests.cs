/*
 * Meets triggers, switches and blocks with marbles in a windowless race and checks what changes on
 * the marble, the camera or the track. The constructor builds a game and a race rig for each test,
 * since the test runner makes a new instance per test, and Dispose ends that game. Tests add a
 * component to the scene with Place, then call its handlers directly through Enter or Touch
 * instead of rolling a marble into it. Frames are run only where the reaction needs time or input
 * to show.
 */
using Rolvex.Playtest;

namespace Rolvex.Tests;

/// <summary>Triggers, switches and blocks meeting real marbles in the race scene.</summary>
public sealed class TrackReactionTests : IDisposable
{
    /// <summary>
    /// The plan is built from this segment because the box switch test looks up a BlockModBoxSwitch
    /// among the level's children and needs one to be there.
    /// </summary>
    const string BoxSwitchSegment = "2";

    readonly WindowlessGame game = new();
    readonly RaceRig rig;

    public TrackReactionTests()
    {
        rig = new RaceRig(game);
        rig.SetUpOrThrow(RacePlan.Typed(BoxSwitchSegment) with { Powerups = false });
    }

    /// <summary>
    /// Looked up again at each use, so it stays the same marble only while the order of the race's
    /// balls does.
    /// </summary>
    Ball Opponent => rig.Race.balls.First(ball => ball != rig.Player);
    Track Level => rig.Race.current_level!;
    CameraController Camera => (CameraController)rig.Race.cameraFollow;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Whether a box is worn out can't be read directly, so each case turns it into a TANK_HOLE
    /// after its entries and enters once more. A working box then clears the brake timer, a worn
    /// one leaves it at 1. In episode 0 a BOT_ACTION box survives one entry but not two; in episode
    /// 3 it survives fifty.
    /// </summary>
    [GameFact]
    public void Tutorial_and_bot_boxes_wear_out_and_others_never()
    {
        (BoxTriggerType Type, int Episode, int Entries, bool StillWorks)[] cases =
        [
            (BoxTriggerType.TUTORIAL, 0, 1, false),
            (BoxTriggerType.BOT_ACTION, 0, 1, true),
            (BoxTriggerType.BOT_ACTION, 0, 2, false),
            (BoxTriggerType.BOT_ACTION, 3, 50, true),
            (BoxTriggerType.NOT_USED, 0, 50, true),
        ];
        foreach (var (type, episode, entries, stillWorks) in cases)
        {
            Progression.CurrentEpisode = episode;
            // Gives level 1 for episode 0 and level 31 for episode 3, so the level always lies in
            // the episode under test.
            Progression.ActiveLevel = Progression.LastUnlockedLevel = episode * 10 + 1;
            BoxTrigger box = Place(new BoxTrigger { triggerType = type });
            // A collider that belongs to no marble must not count as an entry. If it did, the
            // BOT_ACTION case with one entry would already be worn out.
            box.OnTriggerEnter(Place(new BoxCollider()));
            for (int i = 0; i < entries; i++)
                Enter(box, Opponent);

            // Set right before the last entry, so that a zero afterwards can only come from that
            // entry.
            Opponent.powerups.brakeBoosterTimer = 1;
            box.triggerType = BoxTriggerType.TANK_HOLE;
            Enter(box, Opponent);

            Assert.Equal(stillWorks, Opponent.powerups.brakeBoosterTimer == 0);
        }
    }

    [GameFact]
    public void Gravity_is_off_between_the_boxes_of_a_loop()
    {
        Enter(Place(new BoxTrigger { triggerType = BoxTriggerType.SUPERLOOP_IN }), Opponent);
        Assert.False(Opponent.getRigibody().UseGravity);

        Enter(Place(new BoxTrigger { triggerType = BoxTriggerType.SUPERLOOP_OUT }), Opponent);
        Assert.True(Opponent.getRigibody().UseGravity);
    }

    [GameFact]
    public void A_priority_trigger_heeds_the_player_and_an_offset_trigger_the_followed_marble()
    {
        var priority = Place(new SetCameraPositionPriority { position = Vector3.One });
        var offset = Place(new SetCameraPositionFromBall { position = Vector3.UnitY });
        // Makes the followed marble a different one from the player, so the test can tell which of
        // the two each trigger looks at.
        Camera.ball = Opponent;

        // First each trigger gets the wrong marble, and neither may touch the camera; the swapped
        // pair below must then set both values.
        Enter(priority, Opponent);
        Enter(offset, rig.Player);
        Assert.Equal(CameraController.INVALID_POSITION, Camera.priority_position);
        Assert.NotEqual(Vector3.UnitY, Camera.position_from_ball_normalized);

        Enter(priority, rig.Player);
        Enter(offset, Opponent);
        Assert.Equal((Vector3.One, Vector3.UnitY), (Camera.priority_position, Camera.position_from_ball_normalized));

        Enter(Place(new SetCameraPositionPriority { reset = true, locked = true }), rig.Player);
        Assert.Equal((CameraController.INVALID_POSITION, true), (Camera.priority_position, Camera.locked));
    }

    [GameFact]
    public void Only_an_orientation_trigger_acts_just_once()
    {
        // The offset trigger has onlyOnce set, yet it acts on both passes. On the first it sets
        // UnitZ and the corner turns that by 90 degrees to UnitX; on the second it sets UnitZ
        // again and the spent corner leaves it alone.
        var offset = Place(new SetCameraPositionFromBall { position = Vector3.UnitZ, onlyOnce = true });
        var corner = Place(new SetSegmentEndingOrientation { orientation = 90 });
        game.Host.RunFrames();

        foreach (Vector3 expected in new[] { Vector3.UnitX, Vector3.UnitZ })
        {
            Enter(offset, rig.Player);
            Enter(corner, rig.Player);
            Expect.Near(expected, Camera.position_from_ball_normalized);
        }
    }

    /// <summary>
    /// The numbers index the outlets in the order marbles should leave. With nothing blocked the
    /// switch cycles through 1, 2, 0 and starts over; with FORWARD blocked it skips outlet 1 and
    /// alternates between 2 and 0.
    /// </summary>
    [GameTheory]
    [InlineData(BlockModBoxSwitch.Direction.NONE, new[] { 1, 2, 0, 1 })]
    [InlineData(BlockModBoxSwitch.Direction.FORWARD, new[] { 2, 0, 2, 0 })]
    public void A_box_switch_deals_marbles_out_one_by_one_and_takes_none_twice(
        BlockModBoxSwitch.Direction blocked,
        int[] outlets
    )
    {
        var box = Level.GetInChildren<BlockModBoxSwitch>()!;
        box.Require<BoxSwitcher>().Enabled = false;
        box.blockedDirection = blocked;
        Ball[] queue = rig.Race.balls[..outlets.Length];
        // All marbles enter before any frame runs, so they have to queue inside the box and come
        // out in order.
        Array.ForEach(queue, ball => Enter(box, ball));

        foreach (var (turn, outlet) in outlets.Index())
        {
            Assert.True(game.Host.RunUntil(() => queue[turn].visible, maxSeconds: 0.07f));
            // The marble enters again right where it was let out. The count below would be one
            // short if the box took it back, and one too high if two had left together.
            Enter(box, queue[turn]);

            Assert.Equal(turn + 1, queue.Count(ball => ball.visible));
            Assert.Same(box.block.PathNode.outs[outlet].block, queue[turn].getNextBlock());
            Expect.Near(box.block.PathNode.outsPos[outlet], queue[turn].Position);
        }
    }

    [GameFact]
    public void A_tapped_switch_waits_until_no_marble_is_heading_onto_it()
    {
        Block[] ways = Level.allBLocks[^2..];
        var button = Place(
            new BlockSwitcher
            {
                a = ways[0],
                b = ways[1],
                activeA = true,
            }
        );
        button.Object.Add(new BoxCollider());
        // A camera that kept following would move away from the button, which is placed 4 units in
        // front of the screen's centre, where the tap lands.
        Camera.Enabled = false;
        button.Transform.Position = Camera.cam.ScreenToWorldPoint(new(Screen.Size / 2, 4));
        Opponent.setNewPathSegment(ways[0].path, Vector3.Zero, forced: true);
        rig.Game.Enabled = false;

        // The tap comes while a marble is heading for way a, so a stays active for now.
        game.Host.Tap(Screen.Size / 2);
        Assert.Equal((true, false), (ways[0].Object.Active, ways[1].Object.Active));

        // Once the marble heads elsewhere, the earlier tap takes effect within two frames; no
        // second tap is made.
        Opponent.setNewPathSegment(Level.pathBuilder.Root, Vector3.Zero, forced: true);
        game.Host.RunFrames(2);
        Assert.Equal((false, true), (ways[0].Object.Active, ways[1].Object.Active));
    }

    /// <summary>
    /// One marble arrives twice, by contact and by trigger. Both reach the machine unless onlyOnce
    /// stops the second; the plain box collider is never passed on.
    /// </summary>
    [GameTheory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void A_relay_tells_its_machine_of_marbles_only(bool onlyOnce, int relayed)
    {
        var machine = Place(new CountingMachine());
        var relay = Place(new ShufflerCollisionTrigger { shuffler = machine.Object, onlyOnce = onlyOnce });

        relay.OnTriggerEnter(Place(new BoxCollider()));
        relay.OnContactEnter(Touch(Opponent));
        Enter(relay, Opponent);

        Assert.Equal(relayed, machine.Marbles);
    }

    [GameFact]
    public void A_crowd_makes_one_rolling_sound_at_a_time_but_the_followed_marble_always_sounds()
    {
        Block block = Level.allBLocks.Last(block =>
            block.typeDto.soundName.StartsWith("ball_roll", StringComparison.Ordinal)
        );
        // The player goes last, so it touches the block when the crowd's one sound is already
        // taken.
        Ball[] marbles = [.. rig.Race.balls.Where(ball => ball != rig.Player).Take(2), rig.Player];
        game.Host.RunSeconds(2);

        foreach (Ball ball in marbles)
            block.OnContactEnter(Touch(ball));

        float[] volumes = Array.ConvertAll(
            marbles,
            ball => ball.audioSources.Where(source => source.IsPlaying).Sum(source => source.Volume)
        );
        // The first opponent sounds quietly, the second is silent and the followed player is loud.
        // Silent or not, each marble still gets the block as its next one.
        Assert.Equal([0.225, 0, 0.75], volumes.Select(volume => Math.Round(volume, 3)));
        Assert.All(marbles, ball => Assert.Same(block, ball.getNextBlock()));
    }

    [GameFact]
    public void Colliders_are_on_only_near_marbles_that_take_part()
    {
        Block first = Level.pathBuilder.Root!.block;
        Block last = Level.pathBuilder.End!.block;
        // Straight above the last block, 6.9 units is near enough to keep its collider on; the 0.2
        // added later makes 7.1, which is too far.
        Opponent.Transform.Position = last.PathNode.inPos() + Vector3.UnitY * 6.9f;

        Opponent.setKinematic(false);
        Level.checkBlocksCollidersFarFromBalls(rig.Race.balls_fallingdown);
        Assert.Equal((false, true), (first.isColliderEnabled(), last.isColliderEnabled()));

        Opponent.Transform.Position += Vector3.UnitY * 0.2f;
        // Only now does the player take part, which switches the first block's collider on.
        rig.Player.setKinematic(false);
        Level.checkBlocksCollidersFarFromBalls(rig.Race.balls_fallingdown);
        Assert.Equal((true, false), (first.isColliderEnabled(), last.isColliderEnabled()));
    }

    [GameFact]
    public void The_ghost_look_goes_on_the_whole_track_and_comes_off_again()
    {
        AssetsManager assets = AssetsManager.instance;
        game.Host.RunSeconds(1);

        rig.Game.materialManager.startXray();
        game.Host.RunSeconds(0.5f);
        Assert.All(Level.meshRendererList, part => Assert.Same(assets.ghostMaterial, part.SharedMaterial));
        // Machines keep the track's material, and must not be left white.
        Assert.Equal(0, assets.pipesMaterial.GetFloat("_WhiteTranx"));

        // No frame runs before the next check, so the reset has to restore the materials at once,
        // unlike the ghost look, which is given half a second.
        rig.Game.materialManager.resetAll();
        Assert.All(Level.meshRendererList, part => Assert.Same(assets.pipesMaterial, part.SharedMaterial));
    }

    [GameFact]
    public void Power_up_buttons_show_only_in_levels_where_the_player_fires_them()
    {
        AssetsManager assets = AssetsManager.instance;
        rig.Start();
        // The expected result compares enum values, so it depends on the order in which LevelType
        // declares its members. Visibility is requested each time, so only the level type can hide
        // the buttons.
        foreach (LevelType type in Enum.GetValues<LevelType>())
        {
            Level.type = type;
            assets.setUIButtonsVisibility(true);
            Assert.All(
                assets.powerupButtons,
                button => Assert.Equal(type <= LevelType.ELIMINATION, button.Object.Active)
            );
        }
        Assert.False(assets.backToMainMenuBtn.Object.Active);
        Assert.False(assets.pressPowerupButtonByType(PowerupType.BOMB));
    }

    static T Place<T>(T component)
        where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>
    /// Skips the physics step, so a marble can enter the same trigger repeatedly without leaving it
    /// first.
    /// </summary>
    static void Enter(BallTrigger trigger, Ball ball) => trigger.OnTriggerEnter(ball.getCollider());

    static Collision Touch(Ball ball) =>
        new(
            ball.getCollider(),
            Vector3.Zero,
            new[] { new ContactPoint(ball.Position, Vector3.UnitY, ball.getCollider()) }
        );

    /// <summary>
    /// Counts the marbles a relay passes on.
    /// </summary>
    sealed class CountingMachine : ShufflerBase
    {
        public int Marbles { get; private set; }

        public override void ballCollisionFromTrigger(Ball ball) => Marbles++;

        protected override void Paint(Vector2 uv) { }
    }
}
