/*
 * Runs a prepared race without a window and checks what its overlay shows: power-up buttons,
 * bubbles over marbles, counters, the progress panel and some spare widgets. The constructor sets
 * the race up but does not start it; tests that need moving marbles call rig.Start first, and the
 * rest work on widgets directly. The widgets come from the AssetsManager singleton or are added to
 * its canvas. Dispose also fails a test whose game has logged an error.
 */
using Rolvex.Content;
using Rolvex.Playtest;

namespace Rolvex.Tests;

public sealed class HudTests : IDisposable
{
    readonly WindowlessGame game = new();
    readonly RaceRig rig;

    public HudTests()
    {
        rig = new(game);
        // The race is set up without power-ups; the tests that need a button fetch or create one
        // themselves.
        rig.SetUpOrThrow(RacePlan.Track(1) with { Powerups = false });
        Host.RunSeconds(1);
    }

    HeadlessHost Host => game.Host;

    static AssetsManager Assets => AssetsManager.instance;

    public void Dispose()
    {
        // The log is read before the game that owns the host is disposed.
        Assert.Empty(Host.Errors);
        game.Dispose();
    }

    [GameFact]
    public void A_tapped_button_fires_flashes_while_the_effect_lasts_and_charges_up_again()
    {
        rig.Start();
        PowerUpButton speed = Assets.getPowerupButtonByType(PowerupType.SPEED)!;
        rig.RunSeconds(0.25f);
        Assert.False(speed.charged);
        rig.RunSeconds(1);
        Assert.Equal((true, 1f), (speed.charged, speed.btn.img!.Color.R));

        Host.Tap("PowerUp1");
        rig.RunSeconds(0.2f);
        Assert.True(rig.Player.powerups.isSpeedBoosterActive());
        // The tap spends the charge at once, and the recharge image is already running while the
        // effect still lasts.
        Assert.True(speed is { flashingActive: true, charged: false, chargeUpImage.IsRunning: true });

        Assert.True(rig.RunUntil(() => !speed.flashingActive, maxSeconds: 6));
        Assert.False(rig.Player.powerups.isSpeedBoosterActive());
        // A button that is waiting for its charge is dimmed to 0.65 and returns to 1 when full.
        Assert.Equal(0.65f, speed.btn.img.Color.R);
        // Fifteen seconds are fed straight to the button, so the race need not run that long.
        speed.process(15);
        Assert.Equal((true, 1f, false), (speed.charged, speed.btn.img.Color.R, speed.chargeUpImage.IsRunning));
    }

    [GameFact]
    public void The_golden_marble_charges_in_a_second_and_a_jammed_button_hides_its_charge()
    {
        PowerUpButton bomb = Assets.canvas.PowerUp(100, PowerupType.BOMB);
        rig.Player.meshID = Ball.GOLDEN_MARBLE_MESHID;
        bomb.restart(0);
        bomb.process(0.5f);
        // Half a second fills half the ring, so this marble needs one second for a full charge.
        Assert.Equal(0.5f, bomb.chargeUpImage.FillAmount);

        bomb.setTransparency(0.4f);
        // At 0.4 the ring disappears completely and does not merely fade, and the sparkles take
        // its place. Full opacity brings the ring back and stops them.
        Assert.Equal((0.4f, 0, true), (bomb.outerImage.Color.A, bomb.chargeUpImage.Color.A, bomb.sparkles.Active));
        bomb.setTransparency(1);
        Assert.Equal((1, 1, false), (bomb.outerImage.Color.A, bomb.chargeUpImage.Color.A, bomb.sparkles.Active));
    }

    [GameFact]
    public void Slots_go_dotted_and_back_and_an_empty_one_never_charges()
    {
        PowerUpButton slot = Assets.canvas.PowerUp(100);
        slot.SetAsDotted(showIcon: false);
        slot.restart(5);
        slot.showFlashing(true);
        Host.RunFrames();
        // Neither the restart nor the flashing may have an effect on a dotted slot: it stays
        // charged, with its button not running.
        Assert.True(slot is { charged: true, btn.IsRunning: false } && slot.IsDotted());

        slot.SetAsType(PowerupType.BOMB);
        Image icon = Assert.Single(slot.icons.GetAllInChildren<Image>());
        Assert.Equal((Icons.Of(PowerupType.BOMB), false), (icon.Sprite, slot.IsDotted()));
        slot.SetAsDotted(showIcon: true);
        // The icon from SetAsType is kept and faded, not replaced, so the same reference can be
        // checked.
        Assert.Equal((0.4f, true), (icon.Color.A, icon.IsRunning));
    }

    [GameFact]
    public void Bubbles_stand_above_their_marble_and_on_each_other()
    {
        rig.Start();
        Assert.True(rig.RunUntil(() => Assets.starBubble.Active));
        Rect you = Sign("YouBubble");
        Vector3 marble = Assets.mainCamera.WorldToScreenPoint(rig.Player.Transform.Position);
        // The bubble may be one pixel off its marble sideways, and its lower edge must sit 5 to 50
        // pixels above it.
        Assert.Equal(marble.X, you.Center.X, 1f);
        Assert.InRange(you.Y - marble.Y, 5, 50);
        Assert.Same(rig.Player.getMeshRenderer(), RenderWorld.Current.KeptInSight);

        // With the game switched off, the bubble stays where the next line puts it. The frame that
        // follows then only has to separate the two overlapping signs.
        rig.Game.Enabled = false;
        Assets.starBubble.Transform.Position = Assets.youBubble.Transform.Position + Vector3.UnitY * 0.45f;
        Host.RunFrames();
        // The upper sign's point stands clear of the lower sign's top.
        Assert.InRange(Sign("StarBubble").Y - Sign("YouBubble").Y, 44, 50);

        static Rect Sign(string name) =>
            Assets.canvas.Transform.Find("Bubbles/" + name)!.GetInChildren<Image>()!.Rect.ScreenArea;
    }

    [GameFact]
    public void The_skull_of_the_last_stays_inside_the_position_plate()
    {
        rig.Start();
        Assert.True(rig.RunUntil(() => Assets.skullIcon.Active));
        Rect skull = ((UIRect)Assets.skullIcon.Transform).ScreenArea;
        Rect plate = ((UIRect)Assets.skullIcon.Transform.Parent!).ScreenArea;
        // The far corner is drawn in by one pixel, so a skull that is flush with the edge of the
        // plate still counts as inside.
        Assert.True(plate.Contains(skull.Min) && plate.Contains(skull.Max - Vector2.One), $"{skull} in {plate}");
    }

    [GameFact]
    public void Backspace_is_the_back_key_only_while_no_field_is_being_typed_into()
    {
        InputField field = Assets.canvas.Field("Name", 600);
        field.Value = "Zoe";
        Host.Tap("Name");
        Host.PressKey(Key.Backspace);
        Assert.Equal(("Zo", false), (field.Value, Popups.instance.isThereAnyPopupShown()));

        // Hiding the field ends the typing, so the same key now acts as back and opens the
        // confirmation.
        field.Object.Active = false;
        Host.PressKey(Key.Backspace);
        Assert.True(Popups.instance.IsPopupTypeShown(typeof(PopupGenericConfirm)));
    }

    [GameFact]
    public void Counters_clamp_pad_align_and_count_up_in_tens()
    {
        ScorePanel padded = Assets.canvas.Counter(2, 50, zeros: true),
            left = Assets.canvas.Counter(3, 50, leftAligned: true);
        // Two digits hold 0 to 99, so 150 shows as 99 and -3 as 00.
        Assert.Equal(["07", "10", "99", "00"], ShownAll(padded, 7, 10, 150, -3));
        // One panel shows all four amounts in turn, so digits hidden for 0 must return for 100.
        Assert.Equal(["_42", "__0", "100", "905"], ShownAll(Assets.canvas.Counter(3, 50), 42, 0, 100, 905));
        Assert.Equal(["42_", "7__", "120"], ShownAll(left, 42, 7, 120));

        left.amount = 0;
        left.addAndAnimateCount(25);
        List<int> amounts = [];
        Host.RunUntil(() =>
        {
            // The amount is noted before the check for the end, so the final 25 is recorded too.
            amounts.Add(left.amount);
            return !left.isCounting();
        });
        // The count rises by 1 first, then by tens, and the last step covers only the 4 that
        // remain. Distinct drops the frames in which the amount stood still.
        Assert.Equal([1, 11, 21, 25], amounts.Distinct());

        static string[] ShownAll(ScorePanel panel, params int[] amounts) => [.. amounts.Select(a => Shown(panel, a))];

        static string Shown(ScorePanel panel, int amount)
        {
            panel.amount = amount;
            panel.refresh();
            return string.Concat(
                panel
                    .GetAllInChildren<Image>(includeInactive: true)
                    .Select(digit => digit.IsRunning ? $"{Array.IndexOf(Assets.digits, digit.Sprite)}" : "_")
            );
        }
    }

    [GameFact]
    public void The_progress_panel_shows_the_races_run_and_their_crowns()
    {
        TrackProgressPanel panel = Assets.trackProgressPanel;
        panel.setRaceIndex(2, 5);
        panel.updateProgress(1);
        // Two races done plus the whole of the third make 3 / 5.
        Assert.Equal(0.6f, panel.bar.FillAmount, 3);
        // Five races have six stations, one at the start and one after each race. The full bar
        // does not light station 3 yet, and the last station has a sprite of its own.
        Assert.Equal(
            [panel.stationOn, panel.stationOff, panel.stationOff, panel.stationOffLast],
            panel.stations[2..].Select(station => station.Sprite)
        );

        panel.setCrown(-1);
        // Race indexes run from 0 to 4 here, so -1 and 5 are ignored. Race 1 ends at station 2,
        // where its crown replaces the station's picture.
        panel.setCrown(5);
        panel.setCrown(1);
        Assert.Equal(
            (panel.crowns[2], false),
            (Assert.Single(panel.crowns, crown => crown.Active), panel.stations[2].Enabled)
        );
        panel.resetAll();
        Assert.Equal((false, true), (panel.crowns[2].Active, panel.stations[2].Enabled));

        panel.setRaceIndex(0, 3);
        Assert.Equal(4, panel.stations.Count(station => station.Object.Active));
    }

    [GameFact]
    public void The_objectives_icon_blinks_five_times_and_ends_visible()
    {
        rig.Start();
        var button = Assets.objectivesBtn!.Require<UIGamePlayObjectivesButton>();
        button.flashIcon();
        int changes = 0;
        for (int frame = 0; frame < 180; frame++)
        {
            bool before = button.icon.Enabled;
            Host.RunFrames();
            changes += before == button.icon.Enabled ? 0 : 1;
        }
        // Five blinks are ten switches, and an even number leaves the icon as it began, visible.
        Assert.Equal((10, true), (changes, button.icon.Enabled));
    }

    [GameFact]
    public void The_spare_widgets_work_when_a_scene_shows_them()
    {
        Transform spares = Assets.safeArea.Transform.Find("Spares")!;
        spares.Object.Active = true;
        TimeManager.instance.paused = true;
        Host.Tap("SlowMotion");
        Host.RunSeconds(1);
        Assert.Equal(0.1f, Time.Scale);
        Host.RunSeconds(2.2f);
        Assert.Equal(1, Time.Scale);

        ProgressUI road = spares.GetInChildren<ProgressUI>()!;
        road.refresh(round: 2, 0.5f);
        // Rounds count from 1: round 2 at one half leaves the first segment full and the second
        // half full.
        Assert.Equal([1, 0.5f, 0, 0], road.segments.Select(segment => segment.GetInChildren<Image>()!.FillAmount));

        PointsBarTick tick = spares.GetInChildren<PointsBarTick>()!;
        tick.showWon();
        TimeManager.instance.clairTimeCollected = 0.6f;
        rig.Game.createMiniClock(rig.Player.Transform.Position);
        Host.RunSeconds(1.1f);
        Assert.Equal(PointsBarTick.point_blue, tick.Require<Image>().Color);
        // The small clock has removed itself within 1.1 seconds, and the counter for the collected
        // time is showing.
        Assert.True(TimeManager.instance.clair_seconds.IsRunning && Scenes.Find<MiniclockUI>() is null);
    }
}
