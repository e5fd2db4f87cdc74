/*
 * Covers the tester's tools, which answer to keys only when the debug setting is on: F1 opens the
 * track loader, F2 the options and F5 rings the ends of the track's blocks. Open starts a race
 * with the setting, goes back to the menu if asked, and presses the key. The tests then type
 * tracks, signatures or bank names, or tap a switch, and check the status text, the progress and
 * the race that follows. Bad input must leave the running race and the loaded tracks as they were.
 */
namespace Rolvex.Tests;

public sealed class DebugPopupTests : ScreenTest
{
    /// <summary>
    /// Handed to StartRace as a setting, so it is in place before the game starts.
    /// </summary>
    static readonly (string, string) DebugOn = ("ROLVEX_DEBUG", "true");

    // Closer than this, two block ends are one place; rings closer than this in radius are drawn over each other.
    const float ApartOnTheTrack = 0.01f;
    const float RingsApart = 0.1f;

    static PopupDebug Debugger => Popups.Get<PopupDebug>();
    static LevelsManager Levels => LevelsManager.instance;

    [GameFact]
    public void The_keys_do_nothing_without_the_debug_setting()
    {
        StartRace();
        Press(Key.F1);
        Press(Key.F2);
        Press(Key.F5);
        Assert.False(IsOpen<PopupDebug>() || IsOpen<PopupDebugOptions>());
        Assert.Empty(RenderWorld.Current.WireSpheres);
    }

    [GameFact]
    public void The_fifth_key_rings_where_each_block_of_every_race_comes_in_and_goes_out_until_pressed_again()
    {
        Open(Key.F5);
        AssertRingsAtTheBlockEnds();

        // Kept so that the wait below can tell the restarted race by its new Track object; the old
        // one would pass the ring check at once.
        Track first = RaceState.instance.current_level!;
        RolvexGame.instance.onRestartRaceButtonClick();
        Game.Await("the race again", () => RaceState.instance.current_level is { } again && again != first);
        AssertRingsAtTheBlockEnds();

        Press(Key.F5);
        Assert.Empty(RenderWorld.Current.WireSpheres);

        // Where one block goes out the next comes in: the two rings stand apart there, so that neither hides.
        static void AssertRingsAtTheBlockEnds()
        {
            Track track = RaceState.instance.current_level!;
            List<WireSpheres.Sphere> rings = Assert.Single(RenderWorld.Current.WireSpheres).Spheres;
            // The rings are told apart by colour alone: blue where a block comes in, red where it
            // goes out.
            WireSpheres.Sphere[] entries = [.. rings.Where(ring => ring.Colour == new Color(0, 0, 1))],
                exits = [.. rings.Where(ring => ring.Colour == new Color(1, 0, 0))];
            // Keeps the checks from passing on an empty or very short track.
            Assert.True(track.allBLocks.Length > 20);
            Assert.Equal(2 * track.allBLocks.Length, rings.Count);
            // Sequence equality also demands that the rings come in the order of the blocks.
            Assert.Equal(track.allBLocks.Select(block => block.PathNode.inPos()), entries.Select(ring => ring.Centre));
            Assert.Equal(track.allBLocks.Select(block => block.PathNode.outPos()), exits.Select(ring => ring.Centre));

            // Pairs every exit with every entry and keeps those at the same place. The exit ring
            // must be the larger by at least RingsApart.
            var meetings = (
                from exit in exits
                from entry in entries
                where Vector3.Distance(exit.Centre, entry.Centre) < ApartOnTheTrack
                select (exit, entry)
            ).ToList();
            Assert.True(meetings.Count > 20);
            Assert.All(meetings, meeting => Assert.True(meeting.exit.Radius - meeting.entry.Radius >= RingsApart));
        }
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_numbered_track_is_raced_as_its_level_and_race(bool fromMenu)
    {
        Open(Key.F1, fromMenu);
        Fill("Track", "x1");
        Shows("<color=#AA2222>Numbers only accepted 'x1'.</color>");
        Fill("Track", "999");
        Shows($"<color=#AA2222>Invalid number 999</color> Accepted between 1 and {Levels.tracks_signatures.Length}");
        // Tracks count from one with five races to a level: 22 / 5 = 4 full levels before it makes
        // level 5, and the remainder 2 makes race 3. Its signature has index 22.
        Fill("Track", "23");
        Tap("PLAY Track");

        Game.AwaitPopup<PopupStartRace>();
        Shows("LEVEL 5");
        Shows("RACE 3 OF 5");
        Assert.Equal(Levels.tracks_signatures[22], Levels.track_signature);
        Game.Await("the start", () => RaceState.instance.raceRunning);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_typed_signature_is_raced_until_the_tester_leaves(bool fromMenu)
    {
        Open(Key.F1, fromMenu);
        // The spaces around the signature are dropped; below it reads 26.80 without them.
        Fill("Signature", " 26.80 ");
        Tap("PLAY Signature");
        Game.AwaitPopup<PopupStartRace>();
        Game.Await("the start", () => RaceState.instance.raceRunning);
        Assert.Equal(6, RaceState.instance.balls.Length);
        Game.Await("the finish", () => !RaceState.instance.raceRunning, 90);
        // The start popup coming up again after the finish, with the signature unchanged, shows
        // that the typed track is raced anew instead of moving on.
        Game.AwaitPopup<PopupStartRace>();
        Assert.True(Debugger.debugging);
        Assert.Equal("26.80", Levels.track_signature);

        Tap("BackToMenu");
        Tap("QUIT");
        Game.AwaitScene(SceneNames.Menu);
        // Entering a level after leaving must use the level's own track again, not the typed one.
        Game.EnterLevel(1);
        Assert.Equal(Levels.tracks_signatures[0], Levels.track_signature);
    }

    [GameFact]
    [Slow]
    public void Any_signature_gives_a_race_or_an_error_that_leaves_the_race_alone()
    {
        ExpectsErrors = true;
        Open(Key.F1);
        // Among these are empty and blank text, a number too large for an integer, and braces and
        // a tag that could upset formatting or the status markup.
        string[] broken = ["", " ", ".", "26..80", "x", "-1", "99999999999999999999", "26.26z", "{0}", "<b>", "1.1"];
        foreach (string signature in broken)
        {
            Track? before = RaceState.instance.current_level;
            Play(signature);
            Assert.StartsWith("<color=#AA2222>", Debugger.signatureStatus.Value);
            // The very same Track object must still be running, so a refused signature may not
            // even rebuild the race.
            Assert.Same(before, RaceState.instance.current_level);
            Assert.Equal((3, false, false), (Progression.ActiveLevel, Levels.customSignature, Debugger.debugging));
        }

        // Tries each known segment as a whole track. Some may not make one, so either a built race
        // or a message is accepted, but not silence.
        foreach (string id in Levels.segmentsSourceDTOs.Keys)
        {
            Play(id);
            Assert.True(
                Debugger.debugging ? RaceState.instance.levelInitialised : Debugger.signatureStatus.Value != "",
                id
            );
        }
        Assert.DoesNotContain(Host.Errors, line => line.ToString().Contains("Exception"));

        void Play(string signature)
        {
            // The status is cleared first, so any text found afterwards comes from this try and
            // not from the one before.
            Debugger.show();
            Debugger.signatureStatus.Value = "";
            Debugger.signature.Value = signature;
            Debugger.loadSignakture();
            Host.RunSeconds(0.25f);
        }
    }

    [GameFact]
    public void A_bank_is_fetched_under_its_escaped_name_and_a_failure_keeps_the_list()
    {
        ExpectsErrors = true;
        // Answers only to the escaped name, where a slash becomes %2F and a question mark %3F.
        // Sent unescaped, the name would miss this path and get the 404.
        using var server = new LoopbackServer(request =>
            request.Path == "/levels/a%2F..%2Fb%3Fc.txt"
                ? (200, string.Join('\n', Enumerable.Repeat("26", 13)))
                : (404, "")
        );
        StartRace(DebugOn, ("ROLVEX_CONTENT_URL", server.Url));
        Press(Key.F1);
        // Typed while the longer list is loaded and 20 is valid. After the bank of 13 tracks
        // arrives it no longer is.
        Fill("Track", "20");

        Load("a/../b?c");
        // 13 tracks at five to a level fill two levels and begin a third.
        Shows("Tracks:<color=#22AA22>13</color>, Levels:<color=#22AA22>3</color>");
        Load("gone");
        Assert.StartsWith("Error downloading bank 'gone', <color=#AA2222>", Debugger.status.Value);
        Assert.Equal(13, Levels.tracks_signatures.Length);

        // The last valid number belonged to the longer list.
        Tap("PLAY Track");
        Shows("<color=#AA2222>There is no valid track number to play.</color>");
        Assert.Equal(3, Progression.ActiveLevel);

        void Load(string bank)
        {
            // The reply comes over a real local connection, so the game is run until the status
            // stops saying loading, for success and failure alike.
            Fill("Bank", bank);
            Debugger.load();
            Assert.True(
                LoopbackServer.RunUntil(
                    Host,
                    () => !Debugger.status.Value.StartsWith("loading", StringComparison.Ordinal)
                )
            );
        }
    }

    [GameFact]
    public void The_switches_flip_and_a_race_can_be_won_at_once()
    {
        Open(Key.F2);
        Tap("Auto-Camera (ON)");
        // The options are opened anew for each switch, and the flipped labels are read from a
        // later opening.
        Press(Key.F2);
        Tap("Auto-Pilot AI (off)");
        Press(Key.F2);
        Shows("Auto-Camera (off)");
        Shows("Auto-Pilot AI (ON)");
        Tap("Toggle UI");
        Assert.False(AssetsManager.instance.canvas.Enabled);

        Press(Key.F2);
        Host.Tap("Win Race");
        Game.Await("the next race", () => Progression.RaceIndex == 2, 15);
    }

    [GameTheory]
    [InlineData("Win Level", false, 4)]
    [InlineData("Win Level", true, 4)]
    [InlineData("Progression +10", true, 13)]
    [InlineData("Progression To 40", false, 40)]
    [InlineData("Unlock All Marbles", true, 4)]
    public void The_short_cuts_save_the_progress_and_end_in_the_menu(string button, bool fromMenu, int level)
    {
        Open(Key.F2, fromMenu);
        Tap(button);
        Game.AwaitScene(SceneNames.Menu);
        // The race began at level 3, so Win Level saves 4 and Progression +10 saves 13, while
        // Progression To 40 sets the level outright.
        Assert.Equal(level, User.ReadSavedProgressionLevel());
        // The comparison runs both ways: all 80 marbles must be owned after that button and must
        // not be after the others.
        Assert.Equal(button == "Unlock All Marbles", Inventory.CollectedMarbles.Count == 80);
    }

    void Open(Key key, bool inMenu = false)
    {
        StartRace(DebugOn);
        // The menu is reached by sending the event for leaving the race, without waiting for its
        // start. Otherwise the key is pressed only once the race runs.
        if (inMenu)
        {
            RolvexGame.instance.state_machine.SendEvent(FlowNames.AppEvent, FlowNames.BackToMainMenu);
            Game.AwaitScene(SceneNames.Menu);
        }
        else
            Game.Await("the start", () => RaceState.instance.raceRunning);
        Press(key);
    }

    void Press(Key key)
    {
        // Settling lets a popup finish opening or closing before the test looks at it.
        Host.PressKey(key);
        Settle();
    }
}
