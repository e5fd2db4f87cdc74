/*
 * Shows one popup after another over a live game and saves a picture of each. Take first brings
 * the game to a race on level 12 and turns the state machine off, then calls the groups in turn.
 * Shoot is the common path: Drop clears the popup on screen, a callback fills in the new one, and
 * Save waits and takes the picture. The groups change the game's shared state, so some of it is
 * put back and their order matters.
 */
namespace Rolvex.Playtest;

/// <summary>The game's popups, each in all its variants, over a race that is held on the grid.</summary>
sealed class PopupShots : IShotGroup
{
    Studio studio = null!;

    public void Take(Studio studio)
    {
        this.studio = studio;
        studio.Game.Start().AwaitPopup<PopupFirstConsent>();
        Save("first-consent");
        studio.Host.Tap("ACCEPT");
        studio.Game.AwaitScene(SceneNames.MainGame);
        Save("start-tutorial", seconds: 0);
        Drop();

        // The chained assignment unlocks level 12 and saves the same number as the current
        // progression level.
        User.SaveCurrentProgressionLevel(Progression.LastUnlockedLevel = 12);
        studio.Game.EnterLevel(12, raceIndex: 1);
        // Stays off until MarbleChoice, which turns it on again, so that method has to come last.
        RolvexGame.instance.state_machine.Enabled = false;
        Save("start-race");
        Races();
        Lessons();
        Rewards();
        Settings();
        Debugging();
        MarbleChoice();
    }

    void Races()
    {
        RaceState race = RaceState.instance;
        Shoot<PopupEliminated>("eliminated-you", popup => popup.show(0, race.selectedBall, null));
        Shoot<PopupEliminated>("eliminated-rival", popup => popup.show(0, race.balls.First(b => !b.IsPlayer), null));
        Shoot<PopupGameOver>("game-over", popup => popup.show(null, null));
        Shoot<PopupWonRace>("won-level", popup => popup.show(null));
        // Level 7 lies below the unlocked 12, so this win counts as a replay. The level is set
        // back to 12 for the popups that follow.
        Progression.ActiveLevel = 7;
        Shoot<PopupWonRace>("won-replayed-level", popup => popup.show(null));
        Progression.ActiveLevel = 12;
        Shoot<PopupObjectives>("objectives", popup => popup.show(12, 0));
        Shoot<PopupSynchronizingPhysics>("synchronizing", popup => popup.show(null));

        // The type is changed in place on the current level, so it must be set back to ELIMINATION
        // below, or the later groups would run on a massive level.
        race.current_level!.type = LevelType.MASSIVE;
        Shoot<PopupSelectGroup>("select-group", popup => popup.show(null));
        // Works on the popup that is still open from the shot before; Shoot would drop it first.
        Popups.Get<PopupSelectGroup>().selectGroup(2);
        Save("select-group-picked", seconds: 0.2f);
        Shoot<PopupEliminated>("massive-winner", popup => popup.show(0, race.selectedBall, null));
        Shoot<PopupGameOver>("game-over-massive", popup => popup.show(null, null));
        Shoot<PopupWonGolden>("won-golden", popup => popup.show(null));
        race.current_level.type = LevelType.ELIMINATION;
    }

    void Lessons()
    {
        Lesson<PopupTutorialSpeed>("speed");
        Lesson<PopupTutorialJump>("jump");
        Lesson<PopupTutorialShrink>("shrink");
        Lesson<PopupTutorialGhost>("ghost");
        Lesson<PopupTutorialBrake>("brake");
        // A power that gains a title in PopupPowerupInfo gets its shot with no change here. One
        // named BRICK_WALL would be saved as info-brick_wall, with its underscore kept.
        foreach (PowerupType power in Popups.Get<PopupPowerupInfo>().titles.Keys)
            Shoot<PopupPowerupInfo>(
                $"info-{power}".ToLowerInvariant(),
                popup => popup.show(power, "EQUIP", null),
                1.6f
            );
        Shoot<PopupPowerupsTooltips>("tooltip-use", p => p.show(default, new(-300, 0, 0), false, null, null, null));
        Shoot<PopupPowerupsTooltips>("tooltip-remove", p => p.show(default, new(300, 0, 0), true, null, null, null));

        void Lesson<T>(string name)
            where T : PopupTutorialBase =>
            Shoot<T>("lesson-" + name, popup => popup.show(null, AssetsManager.instance.powerupButtons[0]), 1.6f);
    }

    void Rewards()
    {
        MarbleItem prize = Collectibles.MarblesCollection[27];
        Shoot<PopupNewMarbleUnlocked>("new-marble", popup => popup.show(prize.name, (byte)prize.id, null));
        Shoot<PopupCrownChestMarbleUnlocked>("chest-shut", popup => popup.show(prize.name, (byte)prize.id, null));
        // Save without Drop keeps the same chest on screen, so the waits add up: shut at 0.8
        // seconds, opening at 1.55 and open at 3.05.
        Save("chest-opening", seconds: 0.75f);
        Save("chest-open", seconds: 1.5f);
        Shoot<PopupVictoryChest>("chest-cooling", popup => popup.show("NEXT CHEST AVAILABLE IN", "7h 42m", null));
        Shoot<PopupVictoryChest>(
            "chest-needs-crowns",
            popup => popup.show("GET ENOUGH CROWNS TO\nOPEN THE CHEST AND\nUNLOCK A NEW MARBLE", "", null)
        );
    }

    void Settings()
    {
        Shoot<PopupSettings>("settings", popup => popup.show(null));
        // The country is saved between two shots of the same popup, since it is what tells the
        // variants apart.
        User.SaveCountryCode("FR");
        Shoot<PopupSettings>("settings-with-consent", popup => popup.show(null));
        Shoot<PopupProfile>("profile", popup => popup.show(null));
        // Taps the name field first, so that the typed text goes to it.
        studio.Host.Tap("Name");
        studio.Host.Type("Ann");
        Save("profile-typing", seconds: 0.1f);
        User.SetPlayerNickname("WWWWWWWWWWWWWWWW");
        Shoot<PopupSettings>("settings-long-name", popup => popup.show(null));
        Shoot<PopupAdsConsent>("ads-consent", popup => popup.show(null, null));
        Shoot<PopupRevokeMessage>("revoke", popup => popup.show(null, null));
        Shoot<PopupRate>("rate", popup => popup.show(null, null, null));
    }

    void Debugging()
    {
        Shoot<PopupDebugOptions>("debug-options", popup => popup.show(null));
        Shoot<PopupDebug>("debug-tracks", popup => popup.show());
    }

    void MarbleChoice()
    {
        const string SelectorSegment = "490";
        RolvexGame.instance.state_machine.Enabled = true;
        Popups.Get<PopupDebug>().signature.Value = SelectorSegment;
        Popups.Get<PopupDebug>().loadSignakture();
        studio.Game.AwaitPopup<PopupChooseMarble>();
        Save("choose-marble");
        for (int swipe = 0; swipe < 2; swipe++)
        {
            studio.Host.Drag(new(500, 480), new(40, 480));
            studio.Host.RunSeconds(2);
        }
        Save("choose-new-marbles");
    }

    void Shoot<T>(string name, Action<T> show, float seconds = 0.8f)
        where T : BasePopup
    {
        Drop();
        show(Popups.Get<T>());
        Save(name, seconds);
    }

    void Save(string name, float seconds = 0.8f) => studio.SaveAfter(seconds, name);

    /// <summary>
    /// With no current task nothing is cleared, but the 0.3 seconds still pass.
    /// </summary>
    void Drop()
    {
        if (Popups.instance.GetCurrentTask() is { } task)
            Popups.instance.ClearAllPopupsOfType(task.Type);
        studio.Host.RunSeconds(0.3f);
    }
}
